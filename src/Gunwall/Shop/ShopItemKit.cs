using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Shop;

/// <summary>The parts every shop item shares: its card, its buy button with the price, and its dots.</summary>
public static class ShopItemKit
{
    public static readonly Vector2 BuySize = new(180, 64);
    public const float DotSize = 26;
    public const float DotGap = 6;

    public static SceneObject Card(SceneObject parent, string name, LayoutBox box, UiPictures pictures)
    {
        var card = UiKit.Node(name, box, parent);
        card.Add(pictures.Panel is { } frame
            ? new Image { Picture = frame, Sliced = true, CatchesPointer = false }
            : new Image { Color = UiStyle.PanelInner, CatchesPointer = false });
        return card;
    }

    /// <summary>The buy button at the card's foot; its caption is the price label.</summary>
    public static Button Buy(SceneObject card, UiPictures pictures, Action onClick) =>
        UiKit.Button(card, "Buy", "", LayoutBox.At(new Vector2(0.5f, 1), BuySize, new Vector2(0, -18)), pictures, UiStyle.ButtonGo, onClick, pictures.Coin);

    public static Label Caption(SceneObject card, string name, string text, float top, float size, Color? color = null) =>
        UiKit.Text(card, name, text, size, LayoutBox.Stretch(Vector2.Zero, new Vector2(1, 0), 8, top, 8, -top - size - 10), color: color, outline: true);

    /// <summary>A dot at the left of its row; the row places it.</summary>
    public static Image Dot(SceneObject row, string name, UiPictures pictures) =>
        UiKit.Picture(row, name, LayoutBox.At(new Vector2(0, 0.5f), new Vector2(DotSize, DotSize)), pictures.StarEmpty, UiStyle.StarEmpty);
}
