/*
 * Walks through erasing progress from the settings: the button asks, Keep backs out, Erase clears
 * the stored progress and restarts at the first scene. The rig is seeded with 900 coins and level
 * 4 passed, and the constructor opens the settings before each test, so each starts one tap from
 * the question.
 */
using Gunwall.Progression;
using Gunwall.Settings;

namespace Gunwall.Tests.Home;

public sealed class MainMenuHomeSceneResetTests : IDisposable
{
    readonly HomeRig rig = new(levelPass: 4, progress: p => p.SetInt(ProgressKeys.Coins, 900));

    public MainMenuHomeSceneResetTests() => rig.Tap(rig.Built.Menu.Settings);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_reset_button_only_asks_and_keep_leaves_everything_as_it_was()
    {
        var scene = rig.Scene;
        rig.Tap(rig.Built.Settings.ResetProgress);
        Assert.True(rig.Built.ResetConfirm.Root.ActiveSelf);
        Assert.Equal((900, 4), (rig.Progress.Coins, rig.Progress.LevelPass));

        rig.Tap(rig.Built.ResetConfirm.Keep);
        rig.Frames(2);
        Assert.False(rig.Built.ResetConfirm.Root.ActiveSelf);
        Assert.Equal((900, 4), (rig.Progress.Coins, rig.Progress.LevelPass));
        // The same scene object shows that Keep caused no reload.
        Assert.Same(scene, rig.Scene);
    }

    [Fact]
    public void Erase_after_the_question_clears_the_store_and_starts_from_the_first_scene()
    {
        var scene = rig.Scene;
        rig.Tap(rig.Built.Settings.ResetProgress);
        rig.Tap(rig.Built.ResetConfirm.Erase);
        rig.Frames(1);

        // Checks the store itself, since the progress properties could still return a default for
        // a missing key.
        Assert.False(rig.Host.Prefs.HasKey(ProgressKeys.Coins) || rig.Host.Prefs.HasKey(ProgressKeys.LevelReached));
        Assert.NotSame(scene, rig.Scene);
        Assert.Equal(0, rig.Scene.BuildIndex);
    }

    [Fact]
    public void Erase_without_the_question_shown_erases_nothing()
    {
        // Calls the operation directly, with the question never opened; it must then refuse.
        rig.Home.EraseProgress();
        rig.Frames(2);
        Assert.Equal((900, 4), (rig.Progress.Coins, rig.Progress.LevelPass));
    }

    [Fact]
    public void Erasing_the_progress_keeps_the_settings_and_keys()
    {
        // Volume and key binding go into the same store as the progress, so a wholesale clear
        // would lose them.
        var settings = new PlayerSettings(rig.Host.Prefs) { MasterVolume = 30 };
        new KeyBindings(rig.Host.Prefs).Rebind(GameAction.Grenade, Runtime.Input.Key.H);
        rig.Progress.Coins = 999;
        rig.Tap(rig.Built.Settings.ResetProgress);
        rig.Tap(rig.Built.ResetConfirm.Erase);
        rig.Frames(1);

        Assert.False(rig.Host.Prefs.HasKey(ProgressKeys.Coins));
        Assert.Equal(30, settings.MasterVolume);
        // A fresh KeyBindings has to read the binding back from the store, not from the instance
        // that set it.
        Assert.Equal(Runtime.Input.Key.H, new KeyBindings(rig.Host.Prefs).Of(GameAction.Grenade).First);
    }
}
