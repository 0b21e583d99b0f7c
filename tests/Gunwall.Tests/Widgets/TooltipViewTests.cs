/*
 * Moves the pointer over HUD buttons of a running level and checks when TooltipView shows and
 * hides its text. The constructor waits until the game is playing and stops the spawner's
 * coroutines before it looks up the view. Rest then moves the pointer to a widget's centre and
 * lets frames pass, at 60 to the second.
 */
using Gunwall.Play;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.UI;
using Gunwall.Settings;
using Gunwall.Tests.Play;
using Gunwall.Widgets;

namespace Gunwall.Tests.Widgets;

/// <summary>Tooltips over the real play scene's HUD.</summary>
public sealed class TooltipViewTests : IDisposable
{
    readonly PlaySceneRig rig = new(level: 2);
    readonly TooltipView view;

    public TooltipViewTests()
    {
        rig.FramesUntil(() => rig.Built.Game.State == GameManager.GameState.Playing, 90);
        rig.Built.Spawner.StopAllRoutines();
        view = rig.Scene.FindObject("Tooltips")!.Get<TooltipView>()!;
    }

    public void Dispose() => rig.Dispose();

    void Rest(Widget on, float seconds)
    {
        var at = on.Rect.Center;
        rig.Input.MovePointerTo(at.X, at.Y);
        rig.Input.RunQueued(rig.Host);
        rig.Frames((int)MathF.Round(seconds * 60));
    }

    [Fact]
    public void Resting_on_a_button_shows_its_name_price_and_key_after_four_tenths_of_a_second()
    {
        var grenade = rig.Built.Controls.GrenadeButton;
        Rest(grenade, 0.3f);
        var early = view.Shown;
        // 0.3 seconds are 18 frames, and 8 more make 26, about 0.43 seconds, just past the delay
        // of 0.4.
        rig.Frames(8);

        Assert.Null(early);
        Assert.Equal("Grenade", view.Shown?.Title);
        var detail = rig.Scene.FindObject("Tooltips")!.FindChild("Tooltip/Detail")!.Get<Label>()!.Text;
        Assert.Equal(rig.Built.Controls.Grenade.price + " coins    Key: G", detail);
    }

    [Fact]
    public void Moving_off_or_pressing_hides_the_tooltip()
    {
        Rest(rig.Built.Controls.RocketButton, 0.5f);
        Assert.NotNull(view.Shown);
        rig.Input.Press();
        rig.Input.RunQueued(rig.Host);
        Assert.Null(view.Shown);
        rig.Input.Release().MovePointerTo(640, 300);
        rig.Input.RunQueued(rig.Host);
        // 40 frames are about 0.67 seconds, longer than the delay, so a tooltip still pending for
        // the button would have appeared by now.
        rig.Frames(40);
        Assert.Null(view.Shown);
    }

    [Fact]
    public void The_key_shown_is_the_one_bound_now()
    {
        new KeyBindings(rig.Host.Prefs).Rebind(GameAction.SpeedToggle, Key.X);
        // Rebind and Detail work on the same Prefs, so the new key shows without rebuilding the
        // HUD. This button's text has no price part.
        Assert.Equal("Key: X", TooltipText.Detail(rig.Built.Controls.SpeedButton.Owner.Get<Tooltip>()!, rig.Host.Prefs));
    }
}
