using Gunwall.Menus;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Common;

/// <summary>The full-screen fade over every panel, clear until a fade runs; the pointer passes through it.</summary>
public static class BlackScreenBuilder
{
    /// <summary>Over the menus and their loading panel.</summary>
    public const int CanvasOrder = MenuPanelsBuilder.CanvasOrder + 10;

    public static ScreenFader Build(Scene scene)
    {
        var screen = new SceneObject("BlackScreen");
        screen.Add(new Canvas { Order = CanvasOrder });
        screen.Add(new WidgetGroup { Alpha = 0, IgnoresPointer = true });
        screen.Add(new Image { Color = Color.Black, CatchesPointer = false });
        var fade = screen.Add(new ScreenFader());
        scene.Add(screen);
        return fade;
    }
}
