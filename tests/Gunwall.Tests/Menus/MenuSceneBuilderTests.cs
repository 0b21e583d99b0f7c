/*
 * Follows the built home scene from end to end: the route from a level through title, menu and map
 * into another level, the layout of the map pages, the arrows, the flash and music around opening,
 * and the developer button. The first test starts in a play scene through MenuRig, while the
 * others use HomeRig. Actions take effect over frames, so each tap that opens, turns or loads
 * something is followed by enough frames before the result is read.
 */
using Gunwall.Home;
using Gunwall.Map;
using Gunwall.Menus;
using Gunwall.Progression;
using Gunwall.Runtime.UI;
using Gunwall.Sound;
using Gunwall.Tests.Home;
using Gunwall.Tests.Levels;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Menus;

public sealed class MenuSceneBuilderTests : IDisposable
{
    HomeRig? made;

    /// <summary>
    /// Built on first use, so a test that wants other worlds or developer mode must set the field
    /// before it reads this.
    /// </summary>
    HomeRig Home => made ??= new HomeRig();

    public void Dispose() => made?.Dispose();

    [Fact]
    public void From_a_level_home_shows_the_title_whose_tap_opens_the_menu_whose_play_opens_the_map_whose_first_level_loads_behind_the_loading_panel()
    {
        // Starting from level 4 makes the final check meaningful: the session can only hold 1 if
        // tapping the first level recorded it.
        using var rig = new MenuRig(level: 4);
        rig.Open();
        rig.Menu.Menu.LoadHomeMenuScene();
        rig.Frames(25);
        Assert.Equal(MenuSceneBuilder.SceneName, rig.Scene.Name);
        Assert.NotNull(rig.Scene.FindObject("Title"));
        // Found while still hidden, and the same object is checked again once Play has opened it.
        var map = rig.Scene.FindObject(LevelMapBuilder.MapName)!;
        Assert.False(map.ActiveSelf);

        rig.Tap(rig.Scene.FindObject(HomeMenuBuilder.StartName)!);
        rig.Tap(rig.Scene.FindObject("Play")!);
        rig.Frames(2);
        Assert.True(map.ActiveSelf);
        rig.Tap(rig.Scene.FindObject("Level1")!.FindChild("Face")!);
        Assert.True(rig.Scene.FindObject("LoadingUI")!.ActiveSelf);
        rig.Frames(25);

        Assert.Equal(MenuSceneBuilder.PlayScene, rig.Scene.Name);
        Assert.Equal(1, rig.Session.LevelPlaying);
    }

    [Fact]
    public void One_page_per_world_holds_that_worlds_levels_and_the_endless_siege_has_the_page_after()
    {
        // World 3 has no levels but still gets an empty page, so four worlds and the endless siege
        // make five pages.
        made = new HomeRig(worlds: [1, 1, 2, 2, 2, 4]);
        var controller = Home.Map.Controller;
        var strip = controller.BlockLevel!.Owner;

        Assert.Equal((5, LevelMapBuilder.PageStep), (controller.howManyBlocks, controller.step));
        Assert.Equal(["World1", "World2", "World3", "World4", "Endless"], strip.Children.Select(p => p.Name));
        // Children without a Level are filtered out, so the endless page counts as empty whatever
        // else it holds.
        Assert.Equal([[1, 2], [3, 4, 5], [], [6], []], strip.Children.Select(p => p.Children.Where(b => b.Get<Level>() is not null).Select(b => b.Get<Level>()!.level).ToArray()));
        // Levels count from 1 and the records from 0, hence the shift by one.
        Assert.All(Home.Map.Levels, l => Assert.Equal(HomeRig.Records([1, 1, 2, 2, 2, 4])[l.level - 1].world, l.world));
    }

    [Fact]
    public void The_arrows_turn_the_built_pages()
    {
        made = new HomeRig(worlds: [1, 2, 3]);
        Home.OpenMap();
        Home.Tap(Home.Map.Next);
        Home.Frames(12);
        // Three worlds and the endless page give the total of 4.
        Assert.Equal((-LevelMapBuilder.PageStep, "2/4"), (Home.Map.Controller.BlockLevel!.Offset.X, Home.Map.Controller.worldTxt!.Text));
        Home.Tap(Home.Map.Pre);
        Home.Frames(12);
        Assert.Equal((0f, "1/4"), (Home.Map.Controller.BlockLevel!.Offset.X, Home.Map.Controller.worldTxt!.Text));
    }

    [Fact]
    public void The_map_opens_and_closes_behind_a_black_flash_and_brings_its_own_music()
    {
        var music = Home.Scene.FindFirst<SoundManager>()!.musicAudio;
        Assert.Equal(SoundNames.MusicBattle, music.Clip!.Name);
        Home.Tap(Home.Built.Play);
        // The tap alone does not show the map. It appears one frame later, when the screen is
        // already dark enough to hide the switch.
        Assert.False(Home.Map.Root.ActiveSelf);
        Home.Frames(1);
        Assert.True(Home.Map.Root.ActiveSelf);
        Assert.Equal(SoundNames.MusicMenu, music.Clip!.Name);
        Assert.True(Home.Built.BlackScreen.canvas!.Alpha > 0.8f, $"the flash is only {Home.Built.BlackScreen.canvas!.Alpha} dark");

        Home.Tap(Home.Map.Close);
        Home.Frames(1);
        Assert.False(Home.Map.Root.ActiveSelf);
        Assert.Equal(SoundNames.MusicBattle, music.Clip!.Name);
        // Closing flashes too, so the screen needs these frames to become clear again.
        Home.Frames(15);
        Assert.Equal(0f, Home.Built.BlackScreen.canvas!.Alpha);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_unlock_all_button_exists_only_in_developer_mode(bool developer)
    {
        made = new HomeRig(developer: developer);
        Assert.Equal(developer, Home.Map.Unlock is not null);
        Assert.Equal(developer, Home.Scene.FindObject(LevelMapBuilder.UnlockName) is not null);
        // Without developer mode there is no button to press, so the rest applies to the other
        // case only.
        if (!developer) return;

        Home.OpenMap();
        Home.Tap(Home.Map.Unlock!);
        Home.Frames(2);
        // The rig starts with no level passed, so the total equals one unlock step.
        Assert.Equal(LevelMapController.UnlockStep, Home.Progress.LevelPass);
        // Unlocking reloads the scene, which leaves the map closed, so it is opened again before
        // the buttons are read.
        Home.OpenMap();
        Assert.All(Home.Map.Levels, l => Assert.True(l.Owner.Get<Button>()!.Interactable));
    }
}
