/*
 * Runs the home scene's background loading frame by frame through a HomeRig and checks the loading
 * panel's bar and text, then which scene the load ends in.
 */
using Gunwall.Menus;

namespace Gunwall.Tests.Home;

public sealed class MainMenuHomeSceneLoadingTests : IDisposable
{
    readonly HomeRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(20, 10, 0.5f, "50%")]
    [InlineData(9, 5, 0.5555556f, "55%")]
    [InlineData(20, 20, 1f, "100%")]
    public void The_loading_panel_counts_nine_tenths_of_the_load_as_done(int loadFrames, int framesLoaded, float bar, string text)
    {
        rig.Host.Scenes.BackgroundLoadFrames = loadFrames;
        rig.Home.LoadScene();
        Assert.True(rig.Built.Loading.Root.ActiveSelf);

        rig.Frames(framesLoaded + 1);

        Assert.Equal(bar, rig.Built.Loading.Bar.Value, 4);
        Assert.Equal(text, rig.Built.Loading.Percent.Text);
    }

    [Fact]
    public void Loading_by_name_ends_in_that_scene_and_a_second_request_while_loading_is_ignored()
    {
        rig.Home.LoadScene(MenuSceneBuilder.PlayScene);
        rig.Home.LoadScene(MenuSceneBuilder.SceneName);
        // Had the second request been taken, the run would end in SceneName.
        rig.Frames(rig.Host.Scenes.BackgroundLoadFrames + 2);
        Assert.Equal(MenuSceneBuilder.PlayScene, rig.Scene.Name);
    }
}
