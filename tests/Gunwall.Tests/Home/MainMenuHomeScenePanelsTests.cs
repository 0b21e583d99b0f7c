/*
 * Drives the home scene's panels the way a player does, by tapping built buttons and stepping
 * frames, and checks which panels are active, what the labels read and what reaches the host. The
 * rig starts with the menu unopened, so tests that need the menu first tap Start. Tests needing
 * another setup dispose of that rig and put their own in the same field, which Dispose then cleans
 * up.
 */
using Gunwall.App;
using Gunwall.Home;
using Gunwall.Runtime.UI;
using Gunwall.Progression;
using Gunwall.Sound;
using Gunwall.TutorialPrompts;
using Gunwall.Runtime.Tests.Support;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Home;

[Collection(SoleRun.Name)]
public sealed class MainMenuHomeScenePanelsTests : IDisposable
{
    HomeRig rig = new(openMenu: false);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The order is start, menu, map, settings, loading, reset question; the expected arrays below
    /// depend on it.
    /// </summary>
    bool[] Shown() => [.. new[] { rig.Home.StartUI, rig.Home.MenuScene, rig.Home.MapUI, rig.Home.Settings, rig.Home.Loading, rig.Home.ResetConfirm }.Select(p => p!.ActiveSelf)];

    [Fact]
    public void The_scene_opens_on_the_title_panel_alone_and_a_tap_on_it_moves_to_the_main_menu_with_a_click()
    {
        Assert.Same(rig.Home, rig.Scene.Services.Find<MainMenuHomeScene>());
        Assert.Equal([true, false, false, false, false, false], Shown());

        // Sounds played while the scene opened are dropped, so the list holds just what the tap
        // caused.
        rig.Audio.OneShots.Clear();
        rig.Tap(rig.Built.Start);

        Assert.Equal([false, true, false, false, false, false], Shown());
        Assert.Equal([SoundNames.UiClick], rig.Audio.OneShots.Select(s => s.Clip.Name));
    }

    [Fact]
    public void The_settings_open_over_the_menu_and_close_again()
    {
        rig.Tap(rig.Built.Start);
        rig.Tap(rig.Built.Menu.Settings);
        Assert.Equal([false, true, false, true, false, false], Shown());

        rig.Tap(rig.Built.Settings.Close);
        Assert.Equal([false, true, false, false, false, false], Shown());
    }

    [Fact]
    public void The_settings_name_the_version_the_project_stamped()
    {
        var stamped = typeof(BuildVersion).Assembly.GetName().Version!;
        // The settings panel is still closed here, so inactive children must be searched too.
        // Single also fails if two labels are called Version.
        var version = rig.Built.Settings.Root.GetAllInChildren<Label>(includeInactive: true).Single(l => l.Owner.Name == "Version");
        Assert.Equal($"Gunwall {stamped.Major}.{stamped.Minor}.{stamped.Build}", version.Text);
    }

    [Fact]
    public void The_map_shows_a_frame_after_play_at_the_darkest_of_the_flash_which_clears_in_a_fifth_of_a_second()
    {
        rig.Tap(rig.Built.Start);
        rig.Tap(rig.Built.Play);
        Assert.False(rig.Home.MapUI!.ActiveSelf);

        // The map is not active straight after the tap; it needs this one frame to appear.
        rig.Frames(1);
        Assert.True(rig.Home.MapUI.ActiveSelf);
        Assert.True(rig.Built.BlackScreen.canvas!.Alpha > 0.9f);
        // At 60 frames a second these 13 frames, with the one before, make about 0.23 seconds,
        // just over the fifth the flash may take.
        rig.Frames(13);
        Assert.Equal(0f, rig.Built.BlackScreen.canvas.Alpha);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_button_is_there_only_when_the_game_has_a_tutorial_scene_and_loads_it_at_once(bool registered)
    {
        // The constructor's rig goes first, so that two are not open at once.
        rig.Dispose();
        rig = new HomeRig(tutorial: registered);
        Assert.Equal(registered, rig.Built.Menu.Tutorial is not null);
        Assert.Equal(registered, rig.Scene.FindObject("Tutorial") is not null);
        if (!registered) return;

        rig.Tap(rig.Built.Menu.Tutorial!);
        rig.Frames(1);
        Assert.Equal(MainMenuHomeScene.TutorialScene, rig.Scene.Name);
    }

    [Fact]
    public void Exit_asks_the_host_to_end_the_run()
    {
        rig.Tap(rig.Built.Start);
        Assert.False(rig.Host.QuitRequested);
        rig.Tap(rig.Built.Menu.Exit);
        Assert.True(rig.Host.QuitRequested);
    }

    [Fact]
    public void Coin_labels_follow_the_balance_within_a_frame()
    {
        rig.Tap(rig.Built.Start);
        rig.Progress.Coins = 1234;
        rig.Frames(1);
        Assert.Equal("1234", rig.Built.Menu.Coins.Text);
        rig.Progress.Coins = 7;
        rig.Frames(1);
        Assert.Equal("7", rig.Built.Menu.Coins.Text);
    }

    [Fact]
    public void Steady_frames_of_the_home_menu_allocate_nothing()
    {
        rig.Tap(rig.Built.Start);
        rig.Progress.Coins = 55;
        // The new balance reaches its label in these frames, so that the one-off text change is
        // not counted as steady allocation below.
        rig.Frames(30);
        Assert.Equal(0, SteadyAllocation.Of(() => rig.Frames(60)));
    }
}
