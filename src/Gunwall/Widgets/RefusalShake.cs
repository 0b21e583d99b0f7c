using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Widgets;

/// <summary>
/// A refused action made visible: the button shakes sideways for a moment and its price flashes red. Runs on
/// unscaled time, so a paused game still answers.
/// </summary>
public sealed class RefusalShake : Behaviour
{
    public const float ShakeSeconds = 0.4f;
    public const float FlashSeconds = 0.7f;
    const float Amplitude = 9;
    const float ShakesPerSecond = 14;

    public static readonly Color RefusedColor = Color.FromHex(0xff4a3dff);

    public Label? price;

    float since = float.MaxValue;
    Vector2 restingOffset;
    Color restingColor;

    /// <summary>True while the shake or the flash is showing.</summary>
    public bool IsShowing => since < FlashSeconds;

    public void Play()
    {
        var box = Owner.Get<LayoutBox>();
        if (!IsShowing)
        {
            if (box is not null) restingOffset = box.Offset;
            if (price is not null) restingColor = price.Color;
        }
        since = 0;
        if (price is not null) price.Color = RefusedColor;
    }

    protected override void OnFrame()
    {
        if (!IsShowing) return;
        since += Time.UnscaledDeltaTime;
        if (Owner.Get<LayoutBox>() is { } box)
        {
            float left = Math.Max(0, 1 - since / ShakeSeconds);
            box.Offset = restingOffset + new Vector2(Amplitude * left * MathF.Sin(since * ShakesPerSecond * MathF.Tau), 0);
        }
        if (since >= FlashSeconds && price is not null) price.Color = restingColor;
    }

    // A card hidden mid-shake comes back at rest.
    protected override void OnDeactivate()
    {
        if (!IsShowing) return;
        since = float.MaxValue;
        if (Owner.Get<LayoutBox>() is { } box) box.Offset = restingOffset;
        if (price is not null) price.Color = restingColor;
    }
}
