/*
 * Follows the menu from the home request to the home scene, then from its Play button to level
 * one, running 25 frames for each scene change.
 */
using Gunwall.GameFlow;
using Gunwall.Scenes;
using Gunwall.Tests.GameFlow;

namespace Gunwall.Tests.Scenes;

public sealed class MenuSceneBuilderTests : IDisposable
{
    readonly MenuRig rig = new(level: 4);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Home_leads_to_the_plain_home_scene_whose_play_button_loads_level_one_behind_the_loading_panel()
    {
        rig.Open();
        rig.Menu.Menu.LoadHomeMenuScene();
        rig.Frames(25);
        Assert.Equal(MenuSceneBuilder.SceneName, rig.Scene.Name);
        var loading = rig.Scene.FindObject("LoadingUI")!;
        Assert.False(loading.ActiveSelf);

        rig.Tap(rig.Scene.FindObject("Play")!);
        // Checked before the next 25 frames, because the panel has to cover the wait for the new
        // scene.
        Assert.True(loading.ActiveSelf);
        rig.Frames(25);

        Assert.Equal(MenuSceneBuilder.PlayScene, rig.Scene.Name);
        Assert.Equal(1, GlobalValue.levelPlaying);
    }
}
