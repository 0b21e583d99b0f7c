/*
 * Runs the in-level menu on a play scene built by MenuRig, from the start panel through pause,
 * results and scene loads. Most tests call Open to get past the start panel, act through taps or
 * direct calls, then step frames or seconds and look at panels, time scale, sound and session. A
 * test that needs another level, load length, settings or pictures disposes the default rig and
 * stores a new one in the same field, so Dispose releases whichever rig is current.
 */
using Gunwall.Controls;
using Gunwall.Map;
using Gunwall.Menus;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Drawing;
using Gunwall.Sound;
using Gunwall.Tests.Play;
using Gunwall.Widgets;

namespace Gunwall.Tests.Menus;

public sealed class MenuManagerTests : IDisposable
{
    MenuRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Looked up on each use, so it follows the field when a test replaces the rig.
    /// </summary>
    InGameMenu Menu => rig.Menu;

    [Fact]
    public void The_start_panel_shows_for_one_second_then_the_HUD_comes_and_play_starts()
    {
        rig.Frames();
        Assert.True(Menu.StartPanel.ActiveSelf);
        Assert.False(Menu.Hud.Root.ActiveSelf);
        Assert.Equal("LEVEL 1", rig.Find("StartUI/Banner/Level").Get<Runtime.UI.Label>()!.Text);

        // The two waits sit either side of the one-second mark: nothing has changed at about 0.95
        // seconds, and play has begun by about 1.05.
        rig.Seconds(0.95);
        Assert.Equal(GameManager.GameState.Menu, rig.Game.State);

        rig.Seconds(0.1);
        Assert.False(Menu.StartPanel.ActiveSelf);
        Assert.True(Menu.Hud.Root.ActiveSelf);
        Assert.Equal(GameManager.GameState.Playing, rig.Game.State);
    }

    [Fact]
    public void Pausing_at_raised_speed_stops_time_and_resuming_from_the_panel_brings_the_speed_back()
    {
        rig.Open();
        // A speed other than 1 is needed here: resuming to a fixed normal speed would pass
        // unnoticed at 1 but fails against 2.
        rig.Host.Time.TimeScale = 2;

        rig.Tap(Menu.Hud.PauseButton);

        Assert.Equal(0f, rig.TimeScale);
        Assert.True(Menu.PausePanel.ActiveSelf);
        Assert.False(Menu.Hud.Root.ActiveSelf);
        Assert.True(rig.Sounds.musicAudio.Mute);
        // Pausing works through the time scale alone, so the game state stays Playing.
        Assert.Equal(GameManager.GameState.Playing, rig.Game.State);
        Assert.Contains("pause", rig.EffectsPlayed());

        // Game time stands still, yet the panel still answers.
        rig.Seconds(0);
        rig.Tap(rig.Find("PauseUI/Box/Resume"));

        Assert.Equal(2f, rig.TimeScale);
        Assert.False(Menu.PausePanel.ActiveSelf);
        Assert.True(Menu.Hud.Root.ActiveSelf);
        Assert.False(rig.Sounds.musicAudio.Mute);
    }

    [Fact]
    public void Going_home_while_paused_shows_the_loading_panel_and_the_home_scene_runs_at_normal_speed()
    {
        rig.Open();
        rig.Tap(Menu.Hud.PauseButton);

        rig.Tap(rig.Find("PauseUI/Box/Home"));
        Assert.True(Menu.Loading.Root.ActiveSelf);
        // The load has to finish although time was stopped when Home was tapped. The time scale
        // must then be back at 1, or the home scene would start frozen.
        rig.Frames(25);

        Assert.Equal(MenuManager.HomeScene, rig.Scene.Name);
        Assert.Equal(1f, rig.TimeScale);
    }

    /// <summary>
    /// The bar shows loaded frames over total frames. Five of nine is 0.5556, and the text cuts the
    /// fraction off rather than rounding it, giving 55% and not 56%.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 0.5f, "50%")]
    [InlineData(9, 5, 0.5555556f, "55%")]
    [InlineData(20, 20, 1f, "100%")]
    public void The_loading_bar_counts_nine_tenths_of_the_load_as_done(int loadFrames, int framesLoaded, float bar, string text)
    {
        rig.Dispose();
        rig = new MenuRig(loadFrames: loadFrames);
        rig.Open();
        var loading = Menu.Loading;
        // Restarting is used here simply as a way to start a scene load.
        Menu.Menu.RestarLevel();

        // The load advances at the end of each frame; the bar shows it in the frame after.
        rig.Frames(framesLoaded + 1);

        Assert.Equal(bar, loading.Bar.Value, 4);
        Assert.Equal(text, loading.Percent.Text);
    }

    [Fact]
    public void Next_level_from_level_seven_reloads_the_play_scene_for_level_eight()
    {
        rig.Dispose();
        rig = new MenuRig(level: 7);
        // Kept to prove a reload, since the play scene has the same name before and after.
        var before = rig.Scene;
        rig.Open();

        Menu.Menu.LoadNextLevel();
        rig.Frames(25);

        Assert.Equal(8, rig.Session.LevelPlaying);
        Assert.NotSame(before, rig.Scene);
        Assert.Equal(MenuSceneBuilder.PlayScene, rig.Scene.Name);
        Assert.Equal("LEVEL 8", rig.Find("StartUI/Banner/Level").Get<Runtime.UI.Label>()!.Text);
    }

    /// <summary>
    /// The level number must stay at 3 while the scene object changes; level 3 is used so that
    /// falling back to level 1 would be noticed.
    /// </summary>
    [Fact]
    public void Restart_reloads_the_same_level()
    {
        rig.Dispose();
        rig = new MenuRig(level: 3);
        var before = rig.Scene;
        rig.Open();

        Menu.Menu.RestarLevel();
        rig.Frames(25);

        Assert.Equal(3, rig.Session.LevelPlaying);
        Assert.NotSame(before, rig.Scene);
        Assert.Contains("click", rig.EffectsPlayed());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_result_panel_follows_the_end_of_the_level_after_a_second_and_a_half(bool won)
    {
        rig.Open();
        // Raised speed must not bring the result panel forward: it is still hidden after 1.45
        // seconds and shown after 1.55.
        rig.Host.Time.TimeScale = 2;
        var panel = won ? Menu.VictoryPanel : Menu.FailPanel;

        if (won) rig.Game.Victory();
        else rig.Game.GameOver();

        Assert.False(Menu.Hud.Root.ActiveSelf);
        rig.Seconds(1.45);
        Assert.False(panel.ActiveSelf);
        rig.Seconds(0.1);
        Assert.True(panel.ActiveSelf);
        Assert.False((won ? Menu.FailPanel : Menu.VictoryPanel).ActiveSelf);
        // Allows exactly two panel records in this order, so an extra panel or a second result
        // fails the test.
        Assert.Collection(rig.Trace("panel"),
            start => Assert.Contains("\"name\":\"start\"", start, StringComparison.Ordinal),
            result => Assert.Contains(won ? "\"name\":\"victory\"" : "\"name\":\"failure\"", result, StringComparison.Ordinal));
    }

    [Fact]
    public void The_switches_turn_effects_and_music_off_and_on_with_their_looks()
    {
        rig.Dispose();
        // Needs real pictures, because the looks are compared by reference and the on and off
        // states must be told apart.
        rig = new MenuRig(pictures: Looks);
        rig.Open();
        rig.Tap(Menu.Hud.PauseButton);
        var sound = rig.Find("PauseUI/Box/SoundSwitch");
        var music = rig.Find("PauseUI/Box/MusicSwitch");
        Assert.Same(Looks.SoundOn, Menu.Menu.mutes.soundImage!.Picture);

        rig.Tap(sound);
        rig.Tap(music);
        Assert.False(rig.Session.IsSound);
        Assert.False(rig.Session.IsMusic);
        Assert.Equal((0f, 0f), (rig.Scene.Services.Get<SoundManager>().SoundVolume, rig.Scene.Services.Get<SoundManager>().MusicVolume));
        Assert.Same(Looks.SoundOff, Menu.Menu.mutes.soundImage!.Picture);
        Assert.Same(Looks.MusicOff, Menu.Menu.mutes.musicImage!.Picture);

        rig.Tap(sound);
        rig.Tap(music);
        // Effects return to full volume, but music returns to the game music's own volume, which
        // need not be 1.
        Assert.Equal((1f, rig.Sounds.musicsGameVolume), (rig.Scene.Services.Get<SoundManager>().SoundVolume, rig.Scene.Services.Get<SoundManager>().MusicVolume));
        Assert.Same(Looks.MusicOn, Menu.Menu.mutes.musicImage!.Picture);
    }

    [Fact]
    public void A_level_opened_with_the_switches_off_starts_silent()
    {
        rig.Dispose();
        rig = new MenuRig();
        // The switches are set before the first frame, so the level has to take them from the
        // session while it starts, with no tap to apply them.
        rig.Session.IsSound = false;
        rig.Session.IsMusic = false;
        rig.Frames();

        Assert.Equal((0f, 0f), (rig.Scene.Services.Get<SoundManager>().SoundVolume, rig.Scene.Services.Get<SoundManager>().MusicVolume));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_test_panel_shows_exactly_when_the_settings_ask_for_it(bool wanted)
    {
        rig.Dispose();
        rig = new MenuRig(settings: new GameMode { showTestOption = wanted });

        // Read without running a frame, so the panel must already be right once the rig is made.
        Assert.Equal(wanted, Menu.TestPanel.ActiveSelf);
    }

    [Fact]
    public void Without_settings_the_test_panel_stays_hidden_as_built()
    {
        Assert.False(Menu.TestPanel.ActiveSelf);
    }

    static readonly UiPictures Looks = MakeLooks();

    /// <summary>
    /// The four pictures are identical white squares under different names. That is enough, as the
    /// tests only ask which picture is set and never look at its pixels.
    /// </summary>
    static UiPictures MakeLooks()
    {
        var builder = new AtlasBuilder();
        foreach (var name in new[] { "s1", "s0", "m1", "m0" }) builder.Add(name, 2, 2, c => c.Clear(Color.White));
        var atlas = builder.Build();
        return new UiPictures { SoundOn = atlas.Get("s1"), SoundOff = atlas.Get("s0"), MusicOn = atlas.Get("m1"), MusicOff = atlas.Get("m0") };
    }
}
