using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.UI;

/// <summary>A bar over its rectangle: the background, then the filled part from the left in proportion to <see cref="Value"/>.</summary>
public sealed partial class ProgressBar : Widget
{
    float value;

    /// <summary>0..1.</summary>
    public float Value
    {
        get => value;
        set => this.value = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public Color FillColor { get; set; } = Color.Green;
    public Color BackgroundColor { get; set; } = new(0, 0, 0, 160);

    /// <summary>Pictures for the two parts; plain colour blocks when unset. Each is tinted by its colour.</summary>
    public Picture? FillPicture { get; set; }
    public Picture? BackgroundPicture { get; set; }
}
