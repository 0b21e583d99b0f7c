/*
 * Checks the tutorial's hold, which stops game time once an enemy is in view and gives it back on
 * the first press on the field. The tests first run frames until Hold.IsHolding, then leave the
 * game alone, press something or pause it. While the hold lasts frames still run but game time
 * stands still, so waiting is counted in frames and the hold is read from Time and TimeScale.
 */
using Gunwall.Battlefield;
using Gunwall.Play;
using Gunwall.Tests.Play;
using Gunwall.TutorialPrompts;

namespace Gunwall.Tests.TutorialPrompts;

/// <summary>The tutorial left alone waits for the player's first press on the field; the press lets the level run.</summary>
public sealed class FirstPressHoldTests : IDisposable
{
    readonly PlaySceneRig rig = new(tutorial: true);

    public void Dispose() => rig.Dispose();

    FirstPressHold Hold => rig.Tutorial!.Hold;

    [Fact]
    public void With_no_input_time_holds_once_an_enemy_is_in_view_and_the_wall_is_never_hit()
    {
        rig.FramesUntil(() => Hold.IsHolding, 60 * 30);
        float heldAt = rig.Host.Time.Time;
        var hand = Hold.hand!;

        // These 2400 frames would be 40 s of play; the exact equality below shows that not even
        // one of them moved the clock.
        rig.Frames(60 * 40);

        Assert.Equal(heldAt, rig.Host.Time.Time);
        Assert.Equal(GameManager.GameState.Playing, rig.Built.Game.State);
        Assert.Equal(rig.Built.Fortress.maxHealth, rig.Built.Fortress.currentHealth);
        Assert.True(hand.ActiveInScene);
        Assert.True(rig.Tutorial!.ShootHint.canvasG!.Owner.ActiveInScene);
    }

    [Fact]
    public void The_speed_button_cannot_let_the_enemies_walk_on_but_the_first_press_on_the_field_does_for_good()
    {
        rig.FramesUntil(() => Hold.IsHolding, 60 * 30);
        // The speed button also works on the time scale, so a tap on it must leave the scale at 0.
        rig.Tap(rig.Built.Controls.SpeedButton.Owner.Get<Runtime.UI.Image>()!);
        rig.Frames(2);
        Assert.Equal(0, rig.Host.Time.TimeScale);

        var field = rig.OnScreen(new System.Numerics.Vector2(2, BattlefieldLayout.GroundY + 0.6f));
        rig.Input.Click(field.X, field.Y);
        // Click just queues the press; the frames that play it run here, so the release time is
        // read afterwards.
        rig.Input.RunQueued(rig.Host);
        float released = rig.Host.Time.Time;
        rig.Frames(60);

        Assert.False(Hold.IsHolding);
        Assert.True(Hold.IsReleased);
        Assert.False(Hold.hand!.ActiveSelf);
        // 60 frames at normal speed are about 1 s; asking for 0.9 leaves room for rounding.
        Assert.True(rig.Host.Time.Time > released + 0.9f);
        // A release is final: beginning the hold again must not bring the hand back.
        Hold.Begin();
        rig.Frames(2);
        Assert.False(Hold.hand.ActiveSelf);
    }

    [Fact]
    public void Pause_during_the_hold_opens_its_panel_and_resume_goes_back_to_the_hold()
    {
        rig.FramesUntil(() => Hold.IsHolding, 60 * 30);
        var menu = rig.Built.Menu;

        rig.Tap(menu.Hud.PauseButton);
        rig.Frames(2);
        // Both flags are copied now because resuming changes them before they are asserted.
        var paused = (menu.PausePanel.ActiveSelf, menu.Hud.Root.ActiveSelf);
        rig.Tap(menu.PausePanel.FindChild("Box")!.FindChild("Resume")!.Get<Runtime.UI.Button>()!);
        rig.Frames(2);

        Assert.Equal((true, false), paused);
        Assert.Equal((false, true), (menu.PausePanel.ActiveSelf, menu.Hud.Root.ActiveSelf));
        Assert.True(Hold.IsHolding);
        // Resume must return to the held time scale of 0, not to normal speed, or the enemies
        // would walk on without a press.
        Assert.Equal(0, rig.Host.Time.TimeScale);
    }
}
