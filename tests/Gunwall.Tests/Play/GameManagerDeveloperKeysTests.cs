/*
 * Presses the developer key combinations in a scene with a GameManager and checks what happens to
 * the scene, the coins and the unlocked levels. InPlayScene loads the second scene, where the
 * manager lives, and sets 50 coins, so that kept progress (50) and erased progress (200) can be
 * told apart. The last test repeats the keys without developer mode and expects no change.
 */
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;

namespace Gunwall.Tests.Play;

public sealed class GameManagerDeveloperKeysTests
{
    static PlayHost InPlayScene(bool developer)
    {
        // Only the second scene's builder adds a GameManager; the first scene stays empty and
        // serves as the place Control+U leads to.
        var play = new PlayHost(static _ => { }, developer, static scene => scene.Services.Add(scene.Add(new SceneObject("Game")).Add(new GameManager())));
        play.Host.Scenes.LoadImmediately(1);
        play.Frames();
        play.Progress.Coins = 50;
        return play;
    }

    [Fact]
    public void R_reloads_the_play_scene_and_keeps_the_progress()
    {
        using var play = InPlayScene(developer: true);
        // The scene's name is the same after a reload, so a different manager instance is what
        // proves that the scene was rebuilt.
        var before = play.Scene.Services.Find<GameManager>();

        play.Play(i => i.TapKey(Key.R));

        Assert.Equal("Second", play.Scene.Name);
        Assert.NotSame(before, play.Scene.Services.Find<GameManager>());
        Assert.Equal(50, play.Progress.Coins);
    }

    [Fact]
    public void Control_R_erases_the_progress_and_reloads_the_play_scene()
    {
        using var play = InPlayScene(developer: true);
        var before = play.Scene.Services.Find<GameManager>();

        play.Play(i => i.KeyDown(Key.LeftControl).TapKey(Key.R));

        Assert.Equal("Second", play.Scene.Name);
        Assert.NotSame(before, play.Scene.Services.Find<GameManager>());
        Assert.Equal(200, play.Progress.Coins);
    }

    [Fact]
    public void Control_U_erases_the_progress_unlocks_every_level_and_goes_to_the_first_scene()
    {
        using var play = InPlayScene(developer: true);

        play.Play(i => i.KeyDown(Key.LeftControl).TapKey(Key.U));

        Assert.Equal("First", play.Scene.Name);
        // The coins are back at 200 while LevelPass holds the unlock value, so the unlocking has
        // to come after the erasing.
        Assert.Equal(200, play.Progress.Coins);
        Assert.Equal(GameManager.UnlockAllLevelPass, play.Progress.LevelPass);
    }

    [Fact]
    public void In_a_players_game_the_keys_do_nothing()
    {
        using var play = InPlayScene(developer: false);
        var before = play.Scene.Services.Find<GameManager>();

        // Control goes down after the first R, so this one sequence tries plain R, Control+R and
        // Control+U.
        play.Play(i => i.TapKey(Key.R).KeyDown(Key.LeftControl).TapKey(Key.R).TapKey(Key.U));

        Assert.Same(before, play.Scene.Services.Find<GameManager>());
        Assert.Equal(50, play.Progress.Coins);
        Assert.Equal(0, play.Progress.LevelPass);
    }
}
