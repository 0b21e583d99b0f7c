using Gunwall.Menus;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Home;

/// <summary>The first scene: the title over the meadow battlefield, then the home scene loads behind a progress bar.</summary>
public static class FirstSceneBuilder
{
    public static void Build(Scene scene)
    {
        scene.Add(TitleBuilder.World());
        var ui = new SceneObject("Title");
        ui.Add(new Canvas { Order = MenuPanelsBuilder.CanvasOrder });
        TitleBuilder.AddTitle(ui, 170);
        var loading = MenuPanelsBuilder.BuildLoadingPanel(ui);
        ui.Add(new FlashScene { sceneLoad = MenuSceneBuilder.SceneName, LoadingObj = loading.Root, slider = loading.Bar, progressText = loading.Percent });
        scene.Add(ui);
    }
}
