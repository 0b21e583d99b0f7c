using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Controls;

/// <summary>
/// The aim marker shows at full strength while the pointer is down and fades away once it is let go, so no mark
/// is left lying on the field.
/// </summary>
public sealed class AimMarkerFade : Behaviour
{
    public const float FadeSeconds = 0.6f;

    public Image? image;

    Color full;
    float since = -1;

    protected override void OnCreate()
    {
        if (image is not null) full = image.Color;
    }

    /// <summary>The pointer went down: back to full strength.</summary>
    public void Hold()
    {
        since = -1;
        if (image is not null) image.Color = full;
    }

    /// <summary>The pointer was let go: start fading.</summary>
    public void Release() => since = 0;

    protected override void OnFrame()
    {
        if (since < 0 || image is null) return;
        since += Time.UnscaledDeltaTime;
        float left = Math.Max(0, 1 - since / FadeSeconds);
        image.Color = full with { A = (byte)(full.A * left) };
        if (left > 0) return;
        since = -1;
        image.Color = full;
        Owner.SetActive(false);
    }
}
