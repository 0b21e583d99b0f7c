using System.Numerics;
using Gunwall.Player;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Controls;

/// <summary>
/// The move area of the in-game interface with its aim marker, its press and drag bound to the gunner, and the coin
/// picker that its press and hold drive.
/// Built straight into a canvas, not copied: the bindings belong to this one object.
/// </summary>
public static class MoveAreaBuilder
{
    public static readonly Vector2 MarkerSize = new(60, 60);

    /// <summary>A warm white that reads on grass, sand and snow, and is not the red of a hit.</summary>
    public static readonly Color MarkerColor = new(255, 244, 214, 230);

    /// <param name="area">Where the area lies on its canvas; the default covers the whole screen.</param>
    public static SceneObject Build(LayoutBox? area = null, Picture? marker = null)
    {
        var root = new SceneObject("MoveArea");
        root.Add(area ?? new LayoutBox());
        var region = root.Add(new PointerRegion());
        var aim = new SceneObject("AimTarget");
        aim.Add(LayoutBox.At(Vector2.Zero, MarkerSize, pivot: new Vector2(0.5f, 0.5f)));
        var image = aim.Add(new Image { Picture = marker, Color = MarkerColor, CatchesPointer = false });
        var fade = aim.Add(new AimMarkerFade { image = image });
        root.AddChild(aim);
        var move = root.Add(new MoveAreaControl { aimTarget = aim });
        root.Add(new CoinPicker()).Serve(region);
        region.PointerDown += _ =>
        {
            move.PressDown();
            fade.Hold();
        };
        region.Dragged += _ => move.Drag();
        region.PointerUp += _ => fade.Release();
        return root;
    }
}
