using System.Collections;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.UI;

namespace Gunwall.Common;

/// <summary>
/// Fades as routines for the caller to start: each eases from the target's colour (or alpha) to the goal with a
/// smoothstep over the duration of game time, one step a frame, and ends on the goal. A target whose object is gone ends the fade.
/// </summary>
public static partial class FadeHelper
{
    /// <summary>Alpha eases; the picture takes the goal's red, green and blue at once.</summary>
    public static IEnumerator FadeImage(Image? image, float duration, Color color) =>
        FadeColor(image, duration, color, Channels.AlphaOnGoalColour, advanceOnResume: true, static i => i.Color, static (i, c) => i.Color = c);

    /// <summary>As <see cref="FadeImage"/>, for a label.</summary>
    public static IEnumerator FadeText(Label? text, float duration, Color color) =>
        FadeColor(text, duration, color, Channels.AlphaOnGoalColour, advanceOnResume: true, static l => l.Color, static (l, c) => l.Color = c);

    /// <summary>Alpha of the drawer's material tint; its red, green and blue stay.</summary>
    public static IEnumerator FadeSprite(SpriteDrawer? sprite, float duration, Color color) =>
        FadeColor(sprite, duration, color, Channels.AlphaOnly, advanceOnResume: false, static s => s.MaterialColor, static (s, c) => s.MaterialColor = c);

    /// <summary>Alpha of the drawer's own colour; its red, green and blue stay.</summary>
    public static IEnumerator FadeSpriteRenderer(SpriteDrawer? sprite, float duration, Color color) =>
        FadeColor(sprite, duration, color, Channels.AlphaOnly, advanceOnResume: false, static s => s.Color, static (s, c) => s.Color = c);

    /// <summary>All four channels of the drawer's material tint.</summary>
    public static IEnumerator FadeTexture(SpriteDrawer? material, float duration, Color color) =>
        FadeColor(material, duration, color, Channels.All, advanceOnResume: false, static s => s.MaterialColor, static (s, c) => s.MaterialColor = c);

    public static IEnumerator FadeCanvasGroup(WidgetGroup? group, float duration, float alpha)
    {
        if (IsAbsent(group)) yield break;
        float start = group!.Alpha;
        float t = 0;
        do
        {
            if (IsAbsent(group)) yield break;
            group.Alpha = SmoothStep(start, alpha, t);
            t += Step(group, duration);
            yield return null;
        }
        while (t < 1);
        if (!IsAbsent(group)) group.Alpha = alpha;
    }

    /// <summary>a + (b − a)(3u² − 2u³) with u = t limited to [0, 1].</summary>
    public static float SmoothStep(float a, float b, float t)
    {
        float u = Math.Clamp(t, 0f, 1f);
        return a + (b - a) * (u * u * (3f - 2f * u));
    }
}
