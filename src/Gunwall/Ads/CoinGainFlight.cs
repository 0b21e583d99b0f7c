/*
 * Play fixes the target, puts the label at the centre of the design screen and activates it.
 * OnFrame then moves and fades it through Place until the flight time is used up, and hides it.
 * The label's active state is the only sign of a running flight, so a Play during one restarts it
 * with the new amount.
 */
using System.Globalization;
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Ads;

/// <summary>
/// "+N" rising from the middle of the screen to the coin counter after a reward, so the player sees what the video
/// paid and where it went. The counter is the topmost coin text on screen; without one it flies to the top right.
/// </summary>
public sealed class CoinGainFlight : Behaviour
{
    public const string CounterName = "CoinText";
    public const float FlightSeconds = 1.1f;
    const float FadeFrom = 0.75f;

    public Label? label;

    Vector2 from = DesignScreen.Rect.Center;
    Vector2 to;
    float elapsed;
    Color color;

    public bool IsFlying => label is { Owner.ActiveSelf: true };

    protected override void OnCreate() => label?.Owner.SetActive(false);

    public void Play(int coins)
    {
        if (label is null || coins <= 0) return;
        label.Text = "+" + coins.ToString(CultureInfo.InvariantCulture);
        color = UiStyle.Gold;
        to = CounterCentre() ?? new Vector2(DesignScreen.Width - 120, 44);
        elapsed = 0;
        Place(0);
        label.Owner.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!IsFlying) return;
        // Unscaled time keeps the label moving even while the game's time scale is 0.
        elapsed += Time.UnscaledDeltaTime;
        float t = Math.Min(1, elapsed / FlightSeconds);
        Place(t);
        if (t >= 1) label!.Owner.SetActive(false);
    }

    void Place(float t)
    {
        var box = label!.Owner.Get<LayoutBox>()!;
        // Eases out: t = 0.5 already covers 0.75 of the way, so the label slows down towards the
        // counter.
        float eased = 1 - (1 - t) * (1 - t);
        box.Offset = Vector2.Lerp(from, to, eased) - DesignScreen.Rect.Center;
        // Opaque up to FadeFrom, then linear down to 0 at t = 1: t = 0.875 gives 0.5, an alpha of
        // 127.
        float fade = t <= FadeFrom ? 1 : 1 - (t - FadeFrom) / (1 - FadeFrom);
        label.Color = color with { A = (byte)(255 * fade) };
    }

    Vector2? CounterCentre()
    {
        var canvases = Host.UI.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.IsActive || canvas.Owner == Owner.Root) continue;
            if (FindCounter(canvas.Owner) is { } counter) return LayoutBox.RectOf(counter).Center;
        }
        return null;
    }

    /// <summary>
    /// Searches depth first from the last child; an inactive object rules out its whole branch.
    /// </summary>
    static SceneObject? FindCounter(SceneObject obj)
    {
        if (!obj.ActiveInScene) return null;
        if (obj.Name == CounterName && obj.Get<Label>() is not null) return obj;
        for (int i = obj.ChildCount - 1; i >= 0; i--)
        {
            if (FindCounter(obj.GetChild(i)) is { } found) return found;
        }
        return null;
    }
}
