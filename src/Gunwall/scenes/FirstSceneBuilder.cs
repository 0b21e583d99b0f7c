/*
 * Builds the opening scene from two objects: a world with the camera and the meadow backdrop, and
 * a canvas with the title, the tagline and the loading panel. The FlashScene added to the canvas
 * does the rest at run time, moving on to the home scene.
 */
using System.Numerics;
using Gunwall.Art;
using Gunwall.Menus;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Scenes;

/// <summary>The first scene: the title over the meadow battlefield, then the home scene loads behind a progress bar.</summary>
public static class FirstSceneBuilder
{
    public const string Title = "GUNWALL";

    public static void Build(Scene scene)
    {
        var world = new SceneObject("World");
        world.Add(new ViewCamera());
        BackdropBuilder.Build(world, ArtNames.Meadow);
        scene.Add(world);

        var ui = new SceneObject("Title");
        ui.Add(new Canvas { Order = MenuPanelsBuilder.CanvasOrder });
        // The title box is 130 high and starts at 170, so it ends at 300, 10 above the tagline.
        UiKit.Text(ui, "Title", Title, UiStyle.TitleSize * 2,
            LayoutBox.At(new Vector2(0.5f, 0), new Vector2(900, 130), new Vector2(0, 170), new Vector2(0.5f, 0)), color: UiStyle.Gold, outline: true);
        UiKit.Text(ui, "Tagline", "Hold the wall against every wave", UiStyle.HeadingSize,
            LayoutBox.At(new Vector2(0.5f, 0), new Vector2(900, 44), new Vector2(0, 310), new Vector2(0.5f, 0)), color: UiStyle.Text, outline: true);
        // Built after the texts so that the open panel covers them.
        var loading = MenuPanelsBuilder.BuildLoadingPanel(ui);
        ui.Add(new FlashScene { sceneLoad = MenuSceneBuilder.SceneName, LoadingObj = loading.Root, slider = loading.Bar, progressText = loading.Percent });
        scene.Add(ui);
    }
}
