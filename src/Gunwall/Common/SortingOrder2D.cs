using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Common;

/// <summary>Draws lower objects in front: the order within the layer follows the object's height.</summary>
public sealed class SortingOrder2D : Behaviour
{
    public SpriteDrawer? targetRenderer;
    public string sortingLayer = "Default";

    /// <summary>Keeps the order up to date every frame, for objects that move up and down.</summary>
    public bool update;

    /// <summary>The order for an object at this world height: a hundredth of a unit per step, cut toward zero.</summary>
    public static int OrderAt(float y) => (int)(y * -100);

    protected override void OnFirstFrame() => Apply();

    protected override void OnFrame()
    {
        if (update) Apply();
    }

    void Apply()
    {
        if (targetRenderer is null) return;
        targetRenderer.SortingLayerName = sortingLayer;
        targetRenderer.OrderInLayer = OrderAt(Owner.Position.Y);
    }
}
