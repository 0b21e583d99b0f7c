using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.UI;

/// <summary>
/// A picture stretched over its rectangle, or a plain colour block without one. A fill amount below 1 shows only
/// part of it: a bar from one side, or a pie sweeping clockwise from the top (cool-downs). Catches the pointer by
/// default, so a panel's background keeps clicks off what lies beneath.
/// </summary>
public sealed partial class Image : Widget
{
    float fillAmount = 1f;

    public Image() => CatchesPointer = true;

    public Picture? Picture { get; set; }

    /// <summary>The colour of a plain block, or the tint of the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Stretches the picture as a nine-slice panel by its border, keeping the corners unscaled.</summary>
    public bool Sliced { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0..1 of the image shown; 1 shows all of it.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Fills from the right, from the top, or anticlockwise instead.</summary>
    public bool FillReversed { get; set; }
}
