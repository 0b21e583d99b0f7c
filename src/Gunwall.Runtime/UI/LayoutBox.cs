using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.UI;

/// <summary>
/// Where a widget sits inside its parent's rectangle, in design pixels (y down). The anchors pick an area of the
/// parent (0..1 from its top-left corner); <see cref="SizeDelta"/> is added to that area's size and the pivot point
/// (0..1 of the box) sits at the matching point of the area moved by <see cref="Offset"/>. With both anchors at one
/// point the size delta is simply the size. The default fills the parent.
/// Objects without a box take their parent's rectangle; a canvas gives its own.
/// </summary>
public sealed class LayoutBox : Component
{
    public Vector2 AnchorMin { get; set; } = Vector2.Zero;
    public Vector2 AnchorMax { get; set; } = Vector2.One;
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 Offset { get; set; }
    public Vector2 SizeDelta { get; set; }

    /// <summary>A box of a fixed size at one point of the parent; the pivot defaults to that same point (a top-right anchor keeps the box's top-right corner there).</summary>
    public static LayoutBox At(Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null) => new()
    {
        AnchorMin = anchor,
        AnchorMax = anchor,
        Pivot = pivot ?? anchor,
        Offset = offset,
        SizeDelta = size,
    };

    /// <summary>The box stretched over part of the parent, with margins in pixels on each side.</summary>
    public static LayoutBox Stretch(Vector2 anchorMin, Vector2 anchorMax, float left = 0, float top = 0, float right = 0, float bottom = 0) => new()
    {
        AnchorMin = anchorMin,
        AnchorMax = anchorMax,
        Pivot = Vector2.Zero,
        Offset = new Vector2(left, top),
        SizeDelta = new Vector2(-left - right, -top - bottom),
    };

    /// <summary>This box's rectangle on the screen.</summary>
    public RectF Rect => RectOf(Owner);

    public RectF Resolve(RectF parent)
    {
        var areaMin = parent.Position + AnchorMin * parent.Size;
        var areaSize = (AnchorMax - AnchorMin) * parent.Size;
        var size = areaSize + SizeDelta;
        var pivotAt = areaMin + Pivot * areaSize + Offset;
        var topLeft = pivotAt - Pivot * size;
        return new RectF(topLeft.X, topLeft.Y, size.X, size.Y);
    }

    /// <summary>The rectangle an object's widgets fill: its own box, else the nearest one above, else its canvas.</summary>
    public static RectF RectOf(SceneObject obj)
    {
        if (obj.Get<Canvas>() is { } canvas) return obj.Get<LayoutBox>() is { } own ? own.Resolve(canvas.Rect) : canvas.Rect;
        var parentRect = ParentRectOf(obj);
        return obj.Get<LayoutBox>() is { } box ? box.Resolve(parentRect) : parentRect;
    }

    static RectF ParentRectOf(SceneObject obj) => obj.Parent is { } parent ? RectOf(parent) : DesignScreen.Rect;
}
