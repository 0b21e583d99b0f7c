/*
 * Drives the colour fades: FadeColor reads the start colour once, then each frame writes what
 * Blend makes of start, goal and progress t through the caller's delegates. Step turns frame time
 * into a share of the duration, and once t reaches 1 the exact goal is written.
 */
using System.Collections;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Common;

public static partial class FadeHelper
{
    enum Channels
    {
        All,
        AlphaOnly,
        AlphaOnGoalColour,
    }

    // Labels and images advance before testing; the others after setting. Same curve, one frame apart.
    static IEnumerator FadeColor<T>(T? target, float duration, Color goal, Channels channels, bool advanceOnResume,
        Func<T, Color> get, Action<T, Color> set) where T : Component
    {
        if (IsAbsent(target)) yield break;
        var start = get(target!);
        float t = 0;
        // Even a zero duration shows the start colour for one frame; the goal lands on the next.
        while (true)
        {
            if (IsAbsent(target)) yield break;
            set(target!, Blend(start, get(target!), goal, t, channels));
            if (!advanceOnResume) t += Step(target!, duration);
            yield return null;
            if (advanceOnResume) t += Step(target!, duration);
            if (t >= 1) break;
        }
        if (IsAbsent(target)) yield break;
        set(target!, channels == Channels.AlphaOnly ? get(target!) with { A = goal.A } : goal);
    }

    static Color Blend(Color start, Color now, Color goal, float t, Channels channels)
    {
        // The easing is not linear: from alpha 1 to 0, t = 0.25 gives about 0.84.
        float alpha = SmoothStep(start.Alpha, goal.Alpha, t);
        // AlphaOnly takes red, green and blue from the current colour, so changes made elsewhere
        // during the fade survive.
        return channels switch
        {
            Channels.AlphaOnly => now.WithAlpha(alpha),
            Channels.AlphaOnGoalColour => goal.WithAlpha(alpha),
            _ => Color.FromFloats(
                SmoothStep(start.R / 255f, goal.R / 255f, t),
                SmoothStep(start.G / 255f, goal.G / 255f, t),
                SmoothStep(start.B / 255f, goal.B / 255f, t),
                alpha),
        };
    }

    // A zero duration finishes at the first step instead of dividing by zero.
    static float Step(Component target, float duration) =>
        duration > 0 ? (target.Scene?.Time.DeltaTime ?? 0f) / duration : 1f;

    static bool IsAbsent(Component? target) => target is null || !SceneObject.Exists(target.Owner);
}
