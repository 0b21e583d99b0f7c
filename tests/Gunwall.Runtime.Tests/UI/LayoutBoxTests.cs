/*
 * Checks how layout boxes turn anchors, pivot, offset and size into rectangles. One test walks a
 * chain of nested objects under a canvas through RectOf, and the other feeds a table of settings
 * to Resolve with a fixed parent rectangle, without a scene.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Runtime.Tests.UI;

public class LayoutBoxTests
{
    [Fact]
    public void Nested_boxes_resolve_against_their_parents_rectangles()
    {
        using var ui = new UiTestHost();
        var canvas = ui.AddCanvas();
        // A 200×100 panel hanging from the top-right corner, 10 px in from both edges.
        var panel = new SceneObject("Panel");
        // The canvas is 1280 wide, so the left edge is 1280 - 200 - 10 = 1070.
        panel.Add(LayoutBox.At(new Vector2(1, 0), new Vector2(200, 100), new Vector2(-10, 10)));
        canvas.AddChild(panel);
        var inner = new SceneObject("Inner");
        inner.Add(LayoutBox.Stretch(Vector2.Zero, Vector2.One, left: 5, top: 5, right: 5, bottom: 5));
        panel.AddChild(inner);
        // An object without a box takes its parent's rectangle, so the badge below it is placed
        // against Inner.
        var plain = new SceneObject("NoBox");
        inner.AddChild(plain);
        var badge = new SceneObject("Badge");
        // The anchor also serves as the pivot: x is 1075 + 95 - 25 = 1145 and y is 15 + 90 - 20 =
        // 85.
        badge.Add(LayoutBox.At(new Vector2(0.5f, 1), new Vector2(50, 20)));
        plain.AddChild(badge);

        Assert.Equal(new RectF(1070, 10, 200, 100), LayoutBox.RectOf(panel));
        Assert.Equal(new RectF(1075, 15, 190, 90), LayoutBox.RectOf(inner));
        Assert.Equal(LayoutBox.RectOf(inner), LayoutBox.RectOf(plain));
        Assert.Equal(new RectF(1145, 85, 50, 20), LayoutBox.RectOf(badge));
    }

    /// <summary>
    /// The size is the anchor span times the parent's size, plus the size delta. In the last row
    /// the width is 400 - 20 = 380 and the height 0 + 30 = 30; the pivot then gives x = 300 - 190 =
    /// 110 and y = 250 - 4 - 30 = 216.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, RectF> Boxes => new()
    {
        // anchor min, anchor max, pivot, offset, size delta → rectangle in a 400×200 parent at (100, 50)
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new RectF(100, 50, 400, 200) },
        { new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(10, 20), new(100, 50), new RectF(310, 170, 100, 50) },
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), new RectF(250, 125, 100, 50) },
        { Vector2.Zero, new(0.5f, 1), Vector2.Zero, Vector2.Zero, Vector2.Zero, new RectF(100, 50, 200, 200) },
        { new(0, 1), new(1, 1), new(0.5f, 1), new(0, -4), new(-20, 30), new RectF(110, 216, 380, 30) },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void Anchors_pivot_offset_and_size_delta_place_the_box(Vector2 min, Vector2 max, Vector2 pivot, Vector2 offset, Vector2 sizeDelta, RectF expected)
    {
        var box = new LayoutBox { AnchorMin = min, AnchorMax = max, Pivot = pivot, Offset = offset, SizeDelta = sizeDelta };

        Assert.Equal(expected, box.Resolve(new RectF(100, 50, 400, 200)));
    }
}
