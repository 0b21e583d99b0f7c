/*
 * Presses keys in a fully built play scene and checks what the game does in answer. The
 * constructor brings the level to the Playing state, stops the spawner and hands out coins, so
 * each test starts from a running game that can pay for its actions. Tap sends one key and runs
 * the frames that deliver it. Tests that place a zone call WaitForZones first, since a zone that
 * is still charging cannot be used.
 */
using Gunwall.Controls;
using Gunwall.Guns;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;
using Gunwall.Settings;
using Gunwall.Tests.Play;
using Gunwall.Weapons;

namespace Gunwall.Tests.Controls;

/// <summary>The bound keys in the real play scene of a level with every control.</summary>
public sealed class KeyboardControlsTests : IDisposable
{
    readonly PlaySceneRig rig = new(level: 2);
    readonly KeyboardControls keys;

    public KeyboardControlsTests()
    {
        // Gives the level at most 90 frames to reach Playing.
        rig.FramesUntil(() => rig.Built.Game.State == GameManager.GameState.Playing, 90);
        // With its routines stopped the spawner does not carry on with the waves during waits that
        // can take ten seconds.
        rig.Built.Spawner.StopAllRoutines();
        rig.Progress.Coins = 1000;
        keys = rig.Scene.FindObject("KeyboardControls")!.Get<KeyboardControls>()!;
    }

    public void Dispose() => rig.Dispose();

    void WaitForZones()
    {
        // One frame lets the zones begin charging; before it canUse may still be true and the wait
        // would end at once. The limit is 600 frames, ten seconds at 60 a second.
        rig.Frames();
        rig.FramesUntil(() => rig.Built.Controls.Zones.All(z => z.canUse), 60 * 10);
    }

    void Tap(Key key)
    {
        // The key is only queued here; RunQueued plays it, and the extra frame lets its effects
        // settle before a test reads them.
        rig.Input.TapKey(key);
        rig.Input.RunQueued(rig.Host);
        rig.Frames();
    }

    [Theory]
    [InlineData(Key.Digit2, GameAction.Gun2)]
    [InlineData(Key.G, GameAction.Grenade)]
    [InlineData(Key.F, GameAction.Rocket)]
    [InlineData(Key.Q, GameAction.LightningZone)]
    [InlineData(Key.W, GameAction.FrostZone)]
    [InlineData(Key.E, GameAction.PoisonZone)]
    [InlineData(Key.B, GameAction.BoostPanel)]
    [InlineData(Key.Space, GameAction.SpeedToggle)]
    [InlineData(Key.Tab, GameAction.SpeedToggle)]
    public void Each_default_key_presses_its_action_s_hud_button(Key key, GameAction action)
    {
        var button = keys.ButtonOf(action);
        Assert.NotNull(button);
        // Counted through the button's own event, so a key that acts without its button, or
        // presses it twice, fails.
        int clicks = 0;
        button.Clicked += () => clicks++;
        // Zone buttons charge for their first seconds; a frame first, so they have begun to.
        rig.Frames();
        rig.FramesUntil(() => button.IsInteractable, 60 * 10);
        Tap(key);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_number_keys_switch_guns_and_1_takes_the_pistol_back()
    {
        Tap(Key.Digit2);
        // Kept in a local because the next key changes the same player's gun.
        var second = rig.Built.Game.Player!.upgradedCharacterID.gunType;
        Tap(Key.Digit1);
        Assert.Equal((GunType.DualPistol, GunType.Pistol), (second, rig.Built.Game.Player!.upgradedCharacterID.gunType));
    }

    [Fact]
    public void Space_doubles_the_game_speed_and_a_second_press_restores_it()
    {
        Tap(Key.Space);
        float fast = rig.Host.Time.TimeScale;
        Tap(Key.Space);
        Assert.Equal((2f, 1f), (fast, rig.Host.Time.TimeScale));
    }

    [Fact]
    public void The_rocket_key_fires_a_rocket_for_its_price()
    {
        // Only a drop in coins is checked, not the amount, so the test holds when the rocket's
        // price changes.
        int before = rig.Progress.Coins;
        Tap(Key.F);
        Assert.Contains(rig.Scene.Roots, o => o.Get<RocketController>() is not null);
        Assert.True(rig.Progress.Coins < before);
    }

    [Fact]
    public void A_rebound_key_acts_and_the_old_one_no_longer_does()
    {
        // A second KeyBindings over the same preferences makes the change, so the controls already
        // running have to notice it without being rebuilt.
        new KeyBindings(rig.Host.Prefs).Rebind(GameAction.SpeedToggle, Key.X);
        Tap(Key.Space);
        Assert.Equal(1f, rig.Host.Time.TimeScale);
        Tap(Key.X);
        Assert.Equal(2f, rig.Host.Time.TimeScale);
    }

    [Fact]
    public void Keys_do_nothing_while_the_game_is_paused()
    {
        // P pauses first; F would otherwise fire, as the rocket test shows with the same coins.
        Tap(Key.P);
        Assert.True(rig.Built.Menu.PausePanel.ActiveSelf);
        Tap(Key.F);
        Assert.DoesNotContain(rig.Scene.Roots, o => o.Get<RocketController>() is not null);
        Assert.Equal(0f, rig.Host.Time.TimeScale);
    }

    [Fact]
    public void Escape_takes_back_a_zone_being_placed_before_it_pauses_and_then_resumes()
    {
        WaitForZones();
        Tap(Key.Q);
        Assert.True(rig.Built.Zones.isChecking);

        Tap(Key.Escape);
        // Each state is captured between presses, since the next Escape changes it. The three
        // presses cancel the zone, pause, and resume, in that order.
        bool cancelledWithoutPause = !rig.Built.Zones.isChecking && !rig.Built.Menu.PausePanel.ActiveSelf;
        Tap(Key.Escape);
        bool paused = rig.Built.Menu.PausePanel.ActiveSelf && rig.Host.Time.TimeScale == 0;
        Tap(Key.Escape);

        Assert.True(cancelledWithoutPause, "the first Escape paused or kept the zone");
        Assert.True(paused, "the second Escape did not pause");
        Assert.False(rig.Built.Menu.PausePanel.ActiveSelf);
        Assert.Equal(1f, rig.Host.Time.TimeScale);
    }

    [Fact]
    public void The_zone_s_key_again_takes_the_zone_back()
    {
        WaitForZones();
        Tap(Key.W);
        // The second press cancels the placing, and the third shows that cancelling did not use
        // the zone up.
        Tap(Key.W);
        Assert.False(rig.Built.Zones.isChecking);
        Tap(Key.W);
        Assert.True(rig.Built.Zones.isChecking);
    }

    [Fact]
    public void Settings_opened_from_the_pause_panel_close_on_escape_and_a_second_escape_resumes()
    {
        Tap(Key.P);
        rig.Tap(rig.Built.Menu.PausePanel.FindChild("Box/Settings")!.Get<Runtime.UI.Button>()!);
        var settings = rig.Built.Menu.Root.FindChild(PlaySettingsBuilder.Name)!;
        Assert.True(settings.ActiveSelf);

        // With settings on top the pause key must change nothing: the panel stays and time stays
        // at 0. Escape then closes one layer at a time, settings first and the pause panel next.
        Tap(Key.P);
        bool pauseKeyIgnored = settings.ActiveSelf && rig.Host.Time.TimeScale == 0;
        Tap(Key.Escape);
        bool settingsClosedFirst = !settings.ActiveSelf && rig.Built.Menu.PausePanel.ActiveSelf;
        Tap(Key.Escape);

        Assert.True(pauseKeyIgnored, "the pause key resumed under the settings");
        Assert.True(settingsClosedFirst, "Escape did not close the settings alone");
        Assert.Equal(1f, rig.Host.Time.TimeScale);
    }
}
