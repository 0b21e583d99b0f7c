/*
 * Opens the settings panel in a home scene and works it with queued pointer and key input. The
 * constructor installs the settings before it taps the Settings button, so each test starts with
 * the panel open. Results are read twice over: from the stored preferences and from the text the
 * controls show.
 */
using Gunwall.Runtime.Input;
using Gunwall.Settings;
using Gunwall.Tests.Home;

namespace Gunwall.Tests.Settings;

/// <summary>The shared settings on the home scene's panel, used through the pointer and keys as a player uses them.</summary>
public sealed class SettingsPanelTests : IDisposable
{
    readonly HomeRig rig;

    public SettingsPanelTests()
    {
        rig = new HomeRig();
        SettingsSetup.Install(rig.Host);
        rig.Tap(rig.Built.Menu.Settings);
    }

    public void Dispose() => rig.Dispose();

    SettingsControls Controls => rig.Built.Settings.Controls;

    PlayerSettings Stored => new(rig.Host.Prefs);

    /// <summary>
    /// Queues the key, lets the host consume the queue, then runs frames so that the labels catch
    /// up before they are checked.
    /// </summary>
    void Tap(Key key)
    {
        rig.Input.TapKey(key);
        rig.Input.RunQueued(rig.Host);
        rig.Frames();
    }

    [Fact]
    public void Dragging_a_volume_slider_stores_the_volume_and_its_figure_follows()
    {
        var rect = Controls.Music.Rect;
        // The slider's track runs between the insets, so 40 % lies at the left edge plus the inset
        // plus 0.4 of the width less both insets. The press starts near the right end, so the
        // value has to come from the drag.
        rig.Input.Press(rect.Right - 1, rect.Center.Y).MovePointerTo(rect.X + Controls.Music.Inset + (rect.Width - 2 * Controls.Music.Inset) * 0.4f, rect.Center.Y).Release();
        rig.Input.RunQueued(rig.Host);
        rig.Frames();
        Assert.Equal(40, Stored.MusicVolume);
        Assert.Equal("40 %", Controls.Percents[1].Text);
    }

    [Fact]
    public void A_switch_flips_its_setting_and_shows_it()
    {
        rig.Tap(Controls.ScreenShake);
        rig.Frames();
        Assert.False(Stored.ScreenShake);
        Assert.Equal(SettingsPanel.Off, Controls.ScreenShake.Label!.Text);
    }

    [Fact]
    public void Clicking_a_key_then_pressing_a_free_one_rebinds_the_action()
    {
        // Key buttons are indexed by the numeric value of the action.
        rig.Tap(Controls.Keys[(int)GameAction.Grenade]);
        Assert.Equal(SettingsPanel.PressAKey, Controls.Keys[(int)GameAction.Grenade].Label!.Text);
        Tap(Key.H);
        Assert.Equal(Key.H, new KeyBindings(rig.Host.Prefs).Of(GameAction.Grenade).First);
        Assert.Equal("H", Controls.Keys[(int)GameAction.Grenade].Label!.Text);
    }

    [Fact]
    public void A_key_bound_elsewhere_is_refused_with_a_message_and_the_panel_keeps_waiting()
    {
        rig.Tap(Controls.Keys[(int)GameAction.Grenade]);
        Tap(Key.F);
        Assert.Equal("F is already used for Rocket", Controls.Message.Text);
        Assert.Equal(Key.G, new KeyBindings(rig.Host.Prefs).Of(GameAction.Grenade).First);
        // No second click on the button: the refused F left the panel waiting, so J is taken
        // straight away.
        Tap(Key.J);
        Assert.Equal(Key.J, new KeyBindings(rig.Host.Prefs).Of(GameAction.Grenade).First);
    }

    [Fact]
    public void Escape_while_waiting_for_a_key_keeps_the_old_key_and_the_panel_open()
    {
        rig.Tap(Controls.Keys[(int)GameAction.Rocket]);
        // The first Escape only ends the wait for a key; the second, with nothing waiting, closes
        // the panel.
        Tap(Key.Escape);
        Assert.True(rig.Built.Settings.Root.ActiveSelf);
        Assert.Equal("F", Controls.Keys[(int)GameAction.Rocket].Label!.Text);
        Tap(Key.Escape);
        Assert.False(rig.Built.Settings.Root.ActiveSelf);
    }

    [Fact]
    public void Restore_defaults_brings_back_every_key()
    {
        // The binding is changed in the store behind the panel's back, so the label has to follow
        // the store, not only the panel's own clicks.
        new KeyBindings(rig.Host.Prefs).Rebind(GameAction.SpeedToggle, Key.X);
        rig.Frames();
        rig.Tap(Controls.RestoreDefaults);
        rig.Frames();
        Assert.Equal("Space / Tab", Controls.Keys[(int)GameAction.SpeedToggle].Label!.Text);
    }
}
