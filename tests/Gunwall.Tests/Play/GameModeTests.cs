/*
 * Checks the game-wide settings object: its frame time line, its developer keys, its reset and the
 * finish button used for testing. WithGameMode creates the object in the first scene, registers it
 * with the host's services and then loads the second scene, so the tests also depend on it
 * surviving that change. The key tests send one sequence of presses through PlayHost and compare
 * coins, LevelPass and the current scene. The last test uses the real start-up path instead.
 */
using Gunwall.Menus;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;

namespace Gunwall.Tests.Play;

public sealed class GameModeTests
{
    static PlayHost WithGameMode(bool developer, bool showInfor = true)
    {
        var play = new PlayHost(static _ => { }, developer, static scene => scene.Add(new SceneObject("Marker")));
        // Registered with the host rather than the scene, so that it can still be found after the
        // next line replaces the scene.
        play.Host.Services.Add(play.Scene.Add(new SceneObject("Settings")).Add(new GameMode { showInfor = showInfor }));
        play.Host.Scenes.LoadImmediately(1);
        play.Frames();
        return play;
    }

    [Fact]
    public void At_a_steady_60_frames_a_second_the_line_settles_at_16_7_ms_and_60_fps()
    {
        using var play = WithGameMode(developer: false);

        // The displayed time approaches the true frame time gradually, so it gets 200 frames to
        // settle before it is read.
        play.Frames(200);

        Assert.Equal("16.7 ms (60 fps)", new FrameTimeLine().Timing(play.Scene.Services.Get<GameMode>().deltaTime));
        Assert.Equal(2, play.Host.UI.Overlay.Count);
    }

    [Fact]
    public void The_line_is_not_drawn_when_switched_off()
    {
        using var play = WithGameMode(developer: false, showInfor: false);

        play.Frames(2);

        Assert.Equal(0, play.Host.UI.Overlay.Count);
    }

    [Fact]
    public void Control_G_twice_adds_the_coin_gift_twice()
    {
        using var play = WithGameMode(developer: true);

        play.Play(i => i.KeyDown(Key.LeftControl).TapKey(Key.G).TapKey(Key.G));

        // New progress holds 200 coins, to which each press of G adds the gift; Control stays down
        // for both.
        Assert.Equal(200 + 2 * GameMode.CoinGift, play.Progress.Coins);
    }

    [Fact]
    public void Control_A_unlocks_every_level_and_stays_in_the_scene()
    {
        using var play = WithGameMode(developer: true);
        var scene = play.Scene;

        play.Play(i => i.KeyDown(Key.LeftControl).TapKey(Key.A));

        Assert.Equal(GameMode.UnlockEveryLevelPass, play.Progress.LevelPass);
        // The same scene object must still be current; comparing names alone would miss a reload.
        Assert.Same(scene, play.Scene);
    }

    [Fact]
    public void Control_U_unlocks_levels_up_to_999_and_goes_to_the_first_scene()
    {
        using var play = WithGameMode(developer: true);
        // Set to 10 so that an erase, which would give 200, can be told from progress that was
        // kept.
        play.Progress.Coins = 10;
        var settings = play.Scene.Services.Find<GameMode>();

        play.Play(i => i.KeyDown(Key.LeftControl).TapKey(Key.U));

        Assert.Equal("First", play.Scene.Name);
        Assert.Same(settings, play.Scene.Services.Find<GameMode>());
        // Unlike the GameManager's Control+U, this one leaves the coins alone and only raises
        // LevelPass. No GameManager is in these scenes, so the effect comes from GameMode.
        Assert.Equal(10, play.Progress.Coins);
        Assert.Equal(GameMode.UnlockLevelPass, play.Progress.LevelPass);
    }

    [Fact]
    public void ResetDATA_erases_the_progress_and_goes_to_the_first_scene()
    {
        using var play = WithGameMode(developer: false);
        play.Progress.Coins = 10;

        play.Scene.Services.Get<GameMode>().ResetDATA();
        play.Frames();

        Assert.Equal("First", play.Scene.Name);
        Assert.Equal(200, play.Progress.Coins);
    }

    [Fact]
    public void In_a_players_game_the_keys_do_nothing()
    {
        using var play = WithGameMode(developer: false);

        play.Play(i => i.KeyDown(Key.LeftControl).TapKey(Key.G).TapKey(Key.A).TapKey(Key.U));

        // The values of untouched progress in the second scene: 200 coins, no level passed and no
        // change of scene.
        Assert.Equal((200, 0, "Second"), (play.Progress.Coins, play.Progress.LevelPass, play.Scene.Name));
    }

    [Theory]
    [InlineData(true, GameManager.GameState.Success)]
    [InlineData(false, GameManager.GameState.Playing)]
    public void The_finish_button_wins_the_level_in_developer_mode_only(bool developer, GameManager.GameState after)
    {
        using var play = WithGameMode(developer);
        // The helper's scene has no manager, so one is added and started here; the button then
        // either wins the level or leaves it in Playing.
        play.Scene.Services.Add(play.Scene.Add(new SceneObject("Game")).Add(new GameManager())).StartGame();
        var button = play.Scene.Add(new SceneObject("Finish")).Add(new FinishLevelTestButton());

        button.FinishLevel();

        Assert.Equal(after, play.Scene.Services.Get<GameManager>().State);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Start_up_shows_the_test_panel_and_the_frame_time_line_in_developer_mode_only(bool developer)
    {
        using var play = new PlayHost(static _ => { });

        var mode = GameFlowSetup.Install(play.Host, [], developer).Get<GameMode>()!;

        // One developer flag must drive all three settings, so they are compared together as a
        // tuple.
        Assert.Equal((developer, developer, developer), (mode.showTestOption, mode.showInfor, DeveloperMode.IsOn(play.Host.Services)));
        // Checks that start-up ties the progress to the host's prefs: a change of coins must be
        // readable there under the coins key.
        play.Progress.Coins = 9;
        Assert.Equal(9, play.Host.Prefs.GetInt(ProgressKeys.Coins));
    }
}
