/*
 * Tests the level buttons inside the fully built home scene. Most tests build a HomeRig with
 * chosen worlds, passed levels and stars, open the map, and then read the buttons or tap one. Look
 * reduces a button to a short code and checks on the way that its parts agree, so a whole row can
 * be compared as one string such as "S3 S2 O L L". Tests that start a level run 25 frames so that
 * the scene load can finish.
 */
using Gunwall.Map;
using Gunwall.Menus;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;
using Gunwall.Tests.Home;
using Gunwall.Tests.Levels;

namespace Gunwall.Tests.Map;

/// <summary>The level buttons of the built map: lock, open mark and stars from the progress, and what a press does.</summary>
public sealed class LevelTests : IDisposable
{
    // A test over other progress or worlds makes its own before anything reads the default one.
    HomeRig? made;

    HomeRig rig => made ??= new HomeRig();

    /// <summary>
    /// Goes through the field because reading the property would build a rig only to dispose it.
    /// </summary>
    public void Dispose() => made?.Dispose();

    /// <summary>"L" locked, "O" the open mark, "S" and the number of stars shown; exactly one of the three is shown.</summary>
    static string Look(Level level)
    {
        bool locked = level.imgLock!.ActiveSelf, open = level.imgOpen!.ActiveSelf, group = level.starGroup!.ActiveSelf;
        Assert.Equal(1, (locked ? 1 : 0) + (open ? 1 : 0) + (group ? 1 : 0));
        Assert.Equal(!locked, level.Owner.Get<Button>()!.Interactable);
        Assert.Equal(level.level.ToString(), level.numberTxt!.Text);
        // Counting the leading lit stars and then all lit stars catches gaps: first and third lit
        // without the second gives 1 against 2 and fails.
        int stars = new[] { level.star1!, level.star2!, level.star3! }.TakeWhile(s => s.ActiveSelf).Count();
        Assert.Equal(stars, new[] { level.star1!, level.star2!, level.star3! }.Count(s => s.ActiveSelf));
        return locked ? "L" : open ? "O" : "S" + stars;
    }

    string Looks() => string.Join(" ", rig.Map.Levels.Select(Look));

    /// <summary>
    /// With two levels passed, levels 1 and 2 show stars, level 3 the open mark and the rest the
    /// lock. Three stars stored for level 3 stay hidden while it is locked, and a passed level with
    /// no stored stars shows none.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], "O L L L L")]
    [InlineData(2, new[] { 3, 2 }, "S3 S2 O L L")]
    [InlineData(5, new[] { 1, 0, 3, 2, 2 }, "S1 S0 S3 S2 S2")]
    [InlineData(1, new[] { 2, 0, 3 }, "S2 O L L L")]
    [InlineData(1000, new[] { 3 }, "S3 S0 S0 S0 S0")]
    public void Each_button_shows_its_stars_the_open_mark_or_the_lock_from_the_progress(int passed, int[] stars, string looks)
    {
        made = new HomeRig(levelPass: passed, stars: stars);
        rig.OpenMap();
        Assert.Equal(looks, Looks());
    }

    [Fact]
    public void A_button_set_to_unlock_is_pressable_and_shows_its_stars_on_a_locked_level()
    {
        // Level 4 is locked by progress but has two stored stars, so the flag turns its "L" into
        // "S2" and leaves its neighbours alone.
        made = new HomeRig(levelPass: 1, stars: [3, 0, 0, 2]);
        rig.Button(4).isUnlock = true;
        rig.OpenMap();
        Assert.Equal("S3 O L S2 L", Looks());
    }

    /// <summary>
    /// Four passed levels make level 5 the next one; it is in world 2, so the strip sits one page
    /// of 1280 to the left. The total is 4 because the endless siege adds a page to the three
    /// worlds. Negative zero equals zero here, so its sign does not matter.
    /// </summary>
    [Theory]
    [InlineData(0, -0f, "1/4")]
    [InlineData(4, -1280f, "2/4")]
    [InlineData(6, -2560f, "3/4")]
    public void The_map_opens_on_the_world_of_the_next_level_to_play(int passed, float x, string label)
    {
        made = new HomeRig(worlds: [1, 1, 1, 1, 2, 2, 3], levelPass: passed);
        rig.OpenMap();
        Assert.Equal((x, label), (rig.Map.Controller.BlockLevel!.Offset.X, rig.Map.Controller.worldTxt!.Text));
        Assert.Equal("O", Look(rig.Button(passed + 1)));
    }

    [Fact]
    public void Once_every_level_is_passed_the_map_stays_on_the_first_page()
    {
        // All three levels are passed, so there is no next level whose world could choose a page.
        made = new HomeRig(worlds: [1, 2, 3], levelPass: 3);
        rig.OpenMap();
        Assert.Equal((0f, "1/4"), (rig.Map.Controller.BlockLevel!.Offset.X, rig.Map.Controller.worldTxt!.Text));
    }

    [Fact]
    public void Pressing_an_open_level_records_it_and_loads_the_play_scene_behind_the_loading_panel()
    {
        made = new HomeRig(levelPass: 2);
        rig.OpenMap();
        // Sounds played before the tap are skipped, so the click found below must come from the
        // press.
        int clicks = rig.Audio.OneShots.Count;
        rig.Tap(rig.Button(2).Owner.FindChild("Face")!);

        Assert.Equal(2, rig.Session.LevelPlaying);
        Assert.True(rig.Built.Loading.Root.ActiveSelf);
        Assert.Contains(rig.Audio.OneShots.Skip(clicks), s => s.Clip.Name == SoundNames.UiClick);
        rig.Frames(25);
        Assert.Equal(MenuSceneBuilder.PlayScene, rig.Scene.Name);
    }

    [Fact]
    public void A_locked_level_takes_no_press()
    {
        rig.OpenMap();
        rig.Tap(rig.Button(3).Owner.FindChild("Face")!);
        rig.Frames(25);
        Assert.Equal((1, false, MenuSceneBuilder.SceneName), (rig.Session.LevelPlaying, rig.Built.Loading.Root.ActiveSelf, rig.Scene.Name));
    }

    [Fact]
    public void Play_with_a_scene_name_records_the_level_and_loads_that_scene()
    {
        rig.OpenMap();
        var home = rig.Scene;
        // The target is the scene already running, so its name cannot show a reload; the changed
        // scene object does.
        rig.Button(1).Play(MenuSceneBuilder.SceneName);
        Assert.True(rig.Built.Loading.Root.ActiveSelf);
        rig.Frames(25);
        Assert.Equal((1, MenuSceneBuilder.SceneName), (rig.Session.LevelPlaying, rig.Scene.Name));
        Assert.NotSame(home, rig.Scene);
    }
}
