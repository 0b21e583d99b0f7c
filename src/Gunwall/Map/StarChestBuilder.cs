/*
 * Lays out the chest row as one node under the panel and ties its label and button to a StarChest,
 * whose Refresh fills the texts that start empty here.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Map;

/// <summary>The map's star chest in the panel's lower right corner: the stars towards the next chest and the button that opens one.</summary>
public static class StarChestBuilder
{
    public const string ChestName = "StarChest";

    public static StarChest Build(SceneObject panel, UiPictures pictures)
    {
        var node = UiKit.Node(ChestName, LayoutBox.At(new Vector2(1, 1), new Vector2(400, 52), new Vector2(-24, -32)), panel);
        UiKit.Picture(node, "Star", LayoutBox.At(new Vector2(0, 0.5f), new Vector2(40, 40)), pictures.StarFull, UiStyle.Gold);
        // In the 400-wide row this label ends at 174 and the button starts at 180.
        var progress = UiKit.Text(node, "Progress", "", UiStyle.ButtonSize,
            LayoutBox.Stretch(Vector2.Zero, Vector2.One, left: 44, right: 226), align: TextAlign.Left, color: UiStyle.Gold, outline: true);
        // Added before the button exists because the button needs chest.Open; Refresh skips the
        // members that are still null.
        var chest = node.Add(new StarChest { progressTxt = progress });
        var open = UiKit.Button(node, "Open", "", LayoutBox.Stretch(Vector2.Zero, Vector2.One, left: 180), pictures, UiStyle.ButtonGo, chest.Open);
        chest.openButton = open;
        chest.openTxt = open.Label;
        return chest;
    }
}
