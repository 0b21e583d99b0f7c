/*
 * Draws the label as one string or as its three parts, which DrawRun decides, with an optional
 * effect. An outline travels in the style of the single run, while a shadow is a run of its own.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.UI;

public sealed partial class Label
{
    protected internal override void Draw(ScreenWriter screen, RectF rect, Color tint)
    {
        // Parts leave this empty, so the early return applies only to plain text; DrawParts checks
        // for zero width itself.
        string lines = parts is null ? LinesFor(rect.Width) : "";
        if (parts is null && lines.Length == 0) return;
        var style = new TextStyle(FontSize, Color * tint, Align);
        var effectColor = EffectColor * tint;
        if (Effect == TextEffect.Outline)
        {
            style.OutlineColor = effectColor;
            style.OutlineWidth = EffectSize;
        }
        else if (Effect == TextEffect.Shadow)
        {
            var shadow = new TextStyle(FontSize, effectColor, Align);
            var offset = new Vector2(EffectSize, EffectSize);
            // Drawn before the text so that the text covers it.
            DrawRun(screen, lines, new RectF(rect.X + offset.X, rect.Y + offset.Y, rect.Width, rect.Height), shadow);
        }
        DrawRun(screen, lines, rect, style);
    }

    void DrawRun(ScreenWriter screen, string lines, RectF rect, in TextStyle style)
    {
        if (parts is null) screen.Text(lines, rect, style);
        else DrawParts(screen, rect, style);
    }
}
