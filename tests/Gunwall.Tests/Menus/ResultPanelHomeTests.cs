/*
 * Drives a whole play scene to a result or pause panel, taps that panel's button and checks which
 * half of the home scene comes up, the level map or the start screen. Each case waits for play to
 * begin, ends or pauses the game, finds the button by name, then taps it and waits until another
 * scene has taken over. The rig is made anew for each case, because xUnit builds a new instance
 * per case, and is disposed after it.
 */
using Gunwall.Home;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Menus;

/// <summary>Home from a result panel leads back to the level map; from the pause panel it is the home menu as before.</summary>
public sealed class ResultPanelHomeTests : IDisposable
{
    readonly PlaySceneRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("victory", true)]
    [InlineData("defeat", true)]
    [InlineData("pause", false)]
    public void Home_opens_the_map_after_a_result_and_the_title_otherwise(string panel, bool map)
    {
        rig.FramesUntil(() => rig.Built.Game.State == GameManager.GameState.Playing, 90);
        SceneObject home;
        if (panel == "pause")
        {
            rig.Built.Menu.Menu.Pause();
            home = Find(rig.Built.Menu.Menu.PauseUI!, "Home");
        }
        else
        {
            if (panel == "victory") rig.Built.Game.Victory();
            else rig.Built.Game.GameOver();
            var result = panel == "victory" ? rig.Built.Menu.Menu.VictoryPanel! : rig.Built.Menu.Menu.FailUI!;
            home = Find(result, panel == "victory" ? "Menu" : "Home");
            // The result panel is not up at once after the game ends, so the tap must wait until
            // the button is active in the scene.
            rig.FramesUntil(() => home.ActiveInScene, 60 * 10);
        }
        var before = rig.Scene;

        rig.Tap(home.Get<Image>()!);
        rig.FramesUntil(() => rig.Scene != before, 60 * 5);
        rig.Frames(2);

        var scene = rig.Scene.FindFirst<MainMenuHomeScene>()!;
        Assert.Equal(map, scene.MapUI!.ActiveSelf);
        Assert.Equal(!map, scene.StartUI!.ActiveSelf);
    }

    static SceneObject Find(SceneObject root, string name)
    {
        SceneObject? found = null;
        // Once found is set, ??= skips the test for later objects, so the first match in visiting
        // order wins; an object with the right name but no Button is passed over.
        root.VisitTree(o => found ??= o.Name == name && o.Get<Button>() is not null ? o : null);
        return found!;
    }
}
