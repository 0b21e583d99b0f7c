/*
 * Covers the test buttons of the home menu, which a developer's game has and a player's lacks.
 * Each test calls Open first to build a rig with known progress: 321 coins, level 6 passed and 3
 * stars on level 2. It then taps buttons or calls their operations, and compares that progress and
 * the scene's identity afterwards.
 */
using Gunwall.Home;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;

namespace Gunwall.Tests.Home;

public sealed class MainMenuHomeSceneTestButtonsTests : IDisposable
{
    HomeRig rig = null!;

    public void Dispose() => rig.Dispose();

    void Open(bool developer) => rig = new HomeRig(levelPass: 6, developer: developer, progress: p =>
    {
        p.SetInt(ProgressKeys.Coins, 321);
        p.SetInt(ProgressKeys.LevelStars(2), 3);
    });

    [Fact]
    public void A_players_game_has_no_test_buttons_and_their_operations_change_nothing()
    {
        Open(developer: false);
        Assert.Null(rig.Built.Menu.Test);
        Assert.Null(rig.Scene.FindObject(HomeTestButtonsBuilder.Name));
        var scene = rig.Scene;

        // The operations are called directly, as there are no buttons to tap; each must refuse by
        // itself.
        rig.Home.SetMaxCoin();
        rig.Home.UnlockAll();
        rig.Home.ResetData();
        rig.Frames(2);

        Assert.Equal((321, 6, 3), (rig.Progress.Coins, rig.Progress.LevelPass, rig.Progress.LevelStar(2)));
        Assert.Same(scene, rig.Scene);
    }

    [Theory]
    [InlineData("MaxCoins", 99999, 6, 3, true)]
    [InlineData("UnlockAllLevels", 321, 99999, 3, true)]
    [InlineData("ResetLevels", 321, 0, 3, false)]
    [InlineData("EraseAll", 200, 0, 0, true)]
    public void Each_test_button_leaves_its_progress_and_restarts_where_it_should(string button, int coins, int levelPass, int stars, bool restarts)
    {
        Open(developer: true);
        var scene = rig.Scene;
        rig.Tap(rig.Scene.FindObject(button)!);
        // Waits out a whole background load, so a slow restart is not mistaken for none.
        rig.Frames(rig.Host.Scenes.BackgroundLoadFrames + 2);

        Assert.Equal((coins, levelPass, stars), (rig.Progress.Coins, rig.Progress.LevelPass, rig.Progress.LevelStar(2)));
        Assert.Equal(restarts, !ReferenceEquals(scene, rig.Scene));
        Assert.Equal(0, rig.Scene.BuildIndex);
    }

    [Fact]
    public void Reset_data_erases_through_the_test_options_and_does_nothing_without_them()
    {
        Open(developer: true);
        rig.Tap(rig.Built.Menu.Test!.ResetData);
        rig.Frames(2);
        Assert.Equal(321, rig.Progress.Coins);

        // With a GameMode among the services, the same button now erases.
        rig.Host.Services.Add(rig.Host.KeptObjects.Add(new SceneObject("Mode")).Add(new GameMode { showInfor = false }));
        rig.Tap(rig.Built.Menu.Test!.ResetData);
        rig.Frames(2);
        Assert.Equal((200, 0), (rig.Progress.Coins, rig.Progress.LevelPass));
    }
}
