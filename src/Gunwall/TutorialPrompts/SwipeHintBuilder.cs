using System.Numerics;
using Gunwall.Controls;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.TutorialPrompts;

/// <summary>
/// The swipe hint of every level: a small panel under the wave bar, between the ammunition and the speed button's
/// hint, clear of every control; only its dismiss button takes the pointer. Its controller sits on an object of its own,
/// which stays active while the HUD comes and goes, so its checks keep running.
/// </summary>
public static class SwipeHintBuilder
{
    public const string HintText = "Drag sideways to look along the field";
    public const string DismissCaption = "Don't show again";

    public static SwipeHint Build(Scene scene, HudObjects hud, UiPictures pictures)
    {
        var panel = UiKit.Panel("HelperSwipe", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(500, 104), new Vector2(0, 72)), pictures, hud.Root, catchesPointer: false);
        UiKit.Text(panel, "Text", HintText, UiStyle.HudSize, Band(top: 14, height: 30), outline: true);
        var helper = new SwipeHint { helperObj = panel };
        var dismissBox = LayoutBox.At(new Vector2(0.5f, 1), new Vector2(240, 44), new Vector2(0, -14), new Vector2(0.5f, 1));
        var dismiss = UiKit.Button(panel, "DontShowAgain", DismissCaption, dismissBox, pictures, UiStyle.ButtonFill, helper.DontShowAgain);
        dismiss.Owner.GetInChildren<Label>(includeInactive: true)!.FontSize = UiStyle.HudSize;
        var controller = new SceneObject("SwipeHelper");
        // The panel is in place before the controller's creation reads the stored choice and may hide it.
        controller.Add(helper);
        scene.Add(controller);
        return helper;
    }

    static LayoutBox Band(float top, float height) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0), Offset = new Vector2(0, top), SizeDelta = new Vector2(-24, height) };
}
