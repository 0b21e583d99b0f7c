using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.UI;

public sealed partial class Slider
{
    public Color TrackColor { get; set; } = new(0, 0, 0, 160);
    public Color FillColor { get; set; } = Color.Green;
    public Color KnobColor { get; set; } = Color.White;
    public Color KnobRimColor { get; set; } = new(40, 30, 50);

    /// <summary>The rim round the slider while the keyboard's focus is on it, the same as a button's hover rim.</summary>
    public Color FocusRim { get; set; } = new(255, 236, 160, 230);

    /// <summary>Height of the track as a share of the rectangle's height.</summary>
    public float TrackShare { get; set; } = 0.3f;

    protected internal override void Draw(ScreenWriter screen, RectF rect, Color tint)
    {
        if (!IsInteractable) tint *= new Color(150, 150, 150, 160);
        float trackHeight = rect.Height * TrackShare;
        float left = rect.X + Inset;
        float width = MathF.Max(0, rect.Width - 2 * Inset);
        var track = new RectF(left, rect.Y + (rect.Height - trackHeight) / 2, width, trackHeight);
        screen.FillRect(track, TrackColor * tint);
        screen.FillRect(track with { Width = width * Value }, FillColor * tint);
        // The knob grows under the pointer, while held and with the keyboard's focus: the slider's hover state.
        float knob = rect.Height * (IsHovered || IsPressed || IsFocused ? 0.9f : 0.75f);
        float centreX = left + width * Value;
        var rim = new RectF(centreX - knob / 4 - 2, rect.Y + (rect.Height - knob) / 2 - 2, knob / 2 + 4, knob + 4);
        screen.FillRect(rim, KnobRimColor * tint);
        screen.FillRect(new RectF(rim.X + 2, rim.Y + 2, knob / 2, knob), KnobColor * tint);
        if (IsFocused && IsInteractable) screen.OutlineRect(rect, FocusRim * tint, Button.HoverRimWidth);
    }
}
