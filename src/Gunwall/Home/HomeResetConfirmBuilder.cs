/*
 * Builds the erase-or-keep question as a backdrop with a centred box, and hands both answers to
 * the controller. The backdrop is returned as the root because the controller shows, hides and
 * checks that object: EraseProgress does nothing unless its ResetConfirm is active.
 */
using System.Numerics;
using Gunwall.Battlefield;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Home;

/// <summary>Over the settings: the player says once more that coins, levels and upgrades may go.</summary>
public static class HomeResetConfirmBuilder
{
    public const string Name = "ResetConfirm";
    public const string Question = "ERASE PROGRESS?";
    public const string Warning = "Coins, levels and upgrades will be lost.";

    static readonly Vector2 BoxSize = new(600, 280);
    static readonly Vector2 ButtonSize = new(200, 60);

    public static HomeResetConfirm Build(SceneObject root, UiPictures pictures, MainMenuHomeScene home)
    {
        var layer = UiKit.Backdrop(Name, UiStyle.Backdrop, root);
        var box = UiKit.Panel("Box", LayoutBox.At(new Vector2(0.5f, 0.5f), BoxSize), pictures, layer);
        UiKit.Text(box, "Question", Question, UiStyle.TitleSize, Band(24, 64), color: UiStyle.Gold, outline: true);
        UiKit.Text(box, "Warning", Warning, UiStyle.CaptionSize, Band(108, 32), color: UiStyle.TextMuted);
        var erase = UiKit.Button(box, "Erase", "Erase", Bottom(-120), pictures, UiStyle.HealthFill, home.EraseProgress);
        var keep = UiKit.Button(box, "Keep", "Keep", Bottom(120), pictures, UiStyle.ButtonGo, home.KeepProgress);
        return new HomeResetConfirm(layer, erase, keep);
    }

    /// <summary>
    /// A centred strip measured down from the box's top, 600 - 48 = 552 wide, which leaves 24 free
    /// on either side.
    /// </summary>
    static LayoutBox Band(float top, float height) => LayoutBox.At(new Vector2(0.5f, 0), new Vector2(BoxSize.X - 48, height), new Vector2(0, top), new Vector2(0.5f, 0));

    /// <summary>
    /// Places a button 32 above the box's bottom edge, shifted from the middle. Offsets of -120 and
    /// 120 with a width of 200 leave 40 between the two buttons.
    /// </summary>
    static LayoutBox Bottom(float centreOffset) => LayoutBox.At(new Vector2(0.5f, 1), ButtonSize, new Vector2(centreOffset, -32), new Vector2(0.5f, 1));
}
