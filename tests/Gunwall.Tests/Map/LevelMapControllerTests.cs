/*
 * Drives a map controller on its own, without the rest of the home menu. The constructor opens a
 * host, and Build fills the fields that the tests read afterwards. A page turn spreads over
 * several frames, so a test presses, advances the host and then compares strip offset, label,
 * click count and darkness. SetCurrentWorld is the exception and moves the strip at once.
 */
using System.Numerics;
using Gunwall.Common;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;
using Gunwall.Tests.Common;
using Gunwall.Tests.Play;
using Gunwall.Widgets;

namespace Gunwall.Tests.Map;

/// <summary>The map's paging with its own defaults (three pages 720 apart), over a black screen and a sound manager.</summary>
public sealed class LevelMapControllerTests : IDisposable
{
    /// <summary>
    /// Enough frames for a turn to move the page and accept presses again; the screen is only
    /// checked to be clear after a further ten.
    /// </summary>
    const int TurnFrames = 10;

    PlayHost play;
    /// <summary>
    /// Build sets this and the next three fields, so they hold nothing until the host has built its
    /// scene.
    /// </summary>
    LevelMapController map = null!;
    LayoutBox strip = null!;
    Label label = null!;
    SoundManager sound = null!;

    public LevelMapControllerTests() => play = Open(developer: false);

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Runs one more frame after showing the map, so a test starts with the controller already
    /// enabled and its music playing.
    /// </summary>
    PlayHost Open(bool developer)
    {
        var host = new PlayHost(Build, developer);
        // Shown after the scene's first frame, as the home menu shows it.
        host.Frames();
        map.Owner.SetActive(true);
        host.Frames();
        return host;
    }

    void Build(Scene scene)
    {
        sound = scene.Services.Add(scene.Add(new SceneObject("Sound")).Add(new SoundManager { musicsGame = Clips.Tone("battle"), soundClick = Clips.Tone("click", 0.05f) }));
        var root = new SceneObject("Map");
        root.Add(new Canvas());
        // The root is hidden before the controller is added, so the controller is first enabled
        // when Open shows it.
        root.SetActive(false);
        // The Y offset of 30 lets the tests see that paging changes X alone.
        strip = UiKit.Node("Strip", new LayoutBox { Offset = new Vector2(0, 30) }, root).Get<LayoutBox>()!;
        label = UiKit.Text(root, "WorldText", "", UiStyle.HeadingSize);
        map = root.Add(new LevelMapController { BlockLevel = strip, worldTxt = label, music = Clips.Tone("map") });
        scene.Add(root);
        scene.Services.Add(BlackScreenBuilder.Build(scene));
    }

    float Darkness => play.Scene.Services.Get<ScreenFader>().canvas!.Alpha;

    int Clicks => play.Audio.OneShots.Count(s => s.Clip.Name == "click");

    [Fact]
    public void Pages_turn_one_at_a_time_and_stop_at_either_end_with_only_a_click()
    {
        Assert.Equal((0f, "1/3"), (strip.Offset.X, label.Text));
        (string Press, float X, string Label)[] steps =
        [
            ("next", -720, "2/3"), ("next", -1440, "3/3"), ("next", -1440, "3/3"),
            ("pre", -720, "2/3"), ("pre", 0, "1/3"), ("pre", 0, "1/3"),
        ];
        foreach (var (press, x, text) in steps)
        {
            // Counted before each press, so every step must add exactly one click, including the
            // two that press against an end.
            int clicks = Clicks;
            if (press == "next") map.Next();
            else map.Pre();
            play.Frames(TurnFrames);
            Assert.Equal((x, 30f, text, true), (strip.Offset.X, strip.Offset.Y, label.Text, map.allowPressButton));
            Assert.Equal(clicks + 1, Clicks);
            // The position counts pages from zero: an X of -1440 gives 2, the third page.
            Assert.Equal(-(int)(x / 720), map.currentPos);
        }
    }

    [Fact]
    public void The_page_changes_behind_the_black_screen_at_its_darkest()
    {
        map.Next();
        Assert.False(map.allowPressButton);
        // Eight frames in, the old page is still up under a nearly black screen; two frames later
        // the strip has moved.
        play.Frames(8);
        Assert.Equal((0f, "1/3"), (strip.Offset.X, label.Text));
        Assert.True(Darkness > 0.8f, $"the screen is only {Darkness} dark");

        play.Frames(2);
        Assert.Equal((-720f, "2/3"), (strip.Offset.X, label.Text));
        play.Frames(TurnFrames);
        Assert.Equal(0f, Darkness);
    }

    [Fact]
    public void At_an_end_there_is_no_fade()
    {
        map.Pre();
        play.Frames(3);
        Assert.Equal((0f, true), (Darkness, map.allowPressButton));
    }

    [Fact]
    public void A_second_press_during_a_turn_is_ignored_not_queued()
    {
        map.Next();
        // Two frames leave the first turn still running, so both later presses must be dropped.
        // The thirty frames that follow would let a queued turn show itself, and the single click
        // proves that dropped presses are silent.
        play.Frames(2);
        map.Next();
        map.Pre();
        play.Frames(3 * TurnFrames);

        Assert.Equal((-720f, "2/3", 1), (strip.Offset.X, label.Text, Clicks));
    }

    /// <summary>
    /// World 3 is two steps of 720 from the first page, so X is -1440. World 5 would need four
    /// steps, but the strip stops at the last page while the label still takes the number asked
    /// for.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "1/3")]
    [InlineData(2, -720, "2/3")]
    [InlineData(3, -1440, "3/3")]
    [InlineData(5, -1440, "5/3")]
    public void A_jump_to_a_world_moves_on_from_the_first_page_and_the_label_may_run_past_the_total(int world, float x, string text)
    {
        map.SetCurrentWorld(world);
        Assert.Equal((x, 30f, text), (strip.Offset.X, strip.Offset.Y, label.Text));
    }

    [Fact]
    public void Shown_it_plays_its_music_and_notes_it_and_hidden_it_gives_the_game_music_back()
    {
        // This has to match the controller's log text as it is written there.
        Assert.True(play.Logged(LogLevel.Debug, "ON ENALBE"));
        Assert.Equal("map", sound.musicAudio.Clip!.Name);

        map.Owner.SetActive(false);
        Assert.Equal("battle", sound.musicAudio.Clip!.Name);
        map.Owner.SetActive(true);
        Assert.Equal("map", sound.musicAudio.Clip!.Name);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1004)]
    public void Unlock_all_adds_a_thousand_passed_levels_and_reloads_only_in_developer_mode(bool developer, int passedAfter)
    {
        // The constructor has already opened a host without developer mode, so that one is
        // released before its replacement takes over the fields.
        play.Dispose();
        play = Open(developer);
        play.Progress.LevelPass = 4;
        // A reload swaps the scene object, so comparing references tells whether one took place.
        var before = play.Scene;

        map.UnlockAllLevels();
        play.Frames(2);

        Assert.Equal(passedAfter, play.Progress.LevelPass);
        Assert.Equal(developer, !ReferenceEquals(before, play.Scene));
    }
}
