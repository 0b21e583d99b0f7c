using System.Numerics;
using Gunwall.Player;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Controls;

/// <summary>
/// The move area of the in-game interface with its aim marker, its press and drag bound to the gunner.
/// Built straight into a canvas, not copied: the bindings belong to this one object.
/// </summary>
public static class MoveAreaBuilder
{
    public static readonly Vector2 MarkerSize = new(56, 56);

    /// <param name="area">Where the area lies on its canvas; the default covers the whole screen.</param>
    public static SceneObject Build(LayoutBox? area = null, Picture? marker = null)
    {
        var root = new SceneObject("MoveArea");
        root.Add(area ?? new LayoutBox());
        var region = root.Add(new PointerRegion());
        var aim = new SceneObject("AimTarget");
        aim.Add(LayoutBox.At(Vector2.Zero, MarkerSize, pivot: new Vector2(0.5f, 0.5f)));
        aim.Add(new Image { Picture = marker, Color = new Color(255, 80, 60, 200), CatchesPointer = false });
        root.AddChild(aim);
        var move = root.Add(new MoveAreaControl { aimTarget = aim });
        region.PointerDown += _ => move.PressDown();
        region.Dragged += _ => move.Drag();
        return root;
    }
}
