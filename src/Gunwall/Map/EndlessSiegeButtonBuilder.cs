/*
 * Builds the siege page's controls and ties them to an EndlessSiegeButton. A click on the play
 * button calls the component's Open, while the button and the status label are stored in its
 * fields so that Refresh can lock the one and write the other.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Map;

/// <summary>The endless siege's page of the map: its name, a big button into it, and the best wave (or what opens it).</summary>
public static class EndlessSiegeButtonBuilder
{
    public const string Name = "EndlessSiege";

    public const string Title = "ENDLESS SIEGE";

    public static EndlessSiegeButton Build(SceneObject page, UiPictures pictures, Vector2 pageSize)
    {
        // Centres the node through its offset: on a page of 860 by 440 that is 220 across and 110
        // down.
        var node = UiKit.Node(Name, LayoutBox.At(Vector2.Zero, new Vector2(420, 220), new Vector2((pageSize.X - 420) / 2, (pageSize.Y - 220) / 2)), page);
        var siege = node.Add(new EndlessSiegeButton());
        UiKit.Text(node, "Title", Title, UiStyle.HeadingSize, LayoutBox.Stretch(Vector2.Zero, new Vector2(1, 0), bottom: -48), TextAlign.Center, UiStyle.Gold, outline: true);
        UiKit.Text(node, "About", "Waves without end, a boss every tenth", UiStyle.CaptionSize, LayoutBox.Stretch(new Vector2(0, 0), new Vector2(1, 0), top: 56, bottom: -84), TextAlign.Center, outline: true);
        var button = UiKit.Button(node, "Open", "PLAY", LayoutBox.At(new Vector2(0.5f, 0), new Vector2(220, 64), new Vector2(0, 100)), pictures, UiStyle.ButtonGo, siege.Open);
        siege.button = button;
        // Starts empty because Refresh chooses between the best wave and the unlock hint.
        siege.statusTxt = UiKit.Text(node, "Status", "", UiStyle.CaptionSize, LayoutBox.Stretch(new Vector2(0, 1), Vector2.One, top: -44), TextAlign.Center, UiStyle.Gold, outline: true);
        return siege;
    }
}
