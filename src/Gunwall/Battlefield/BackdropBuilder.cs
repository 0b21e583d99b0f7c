using System.Numerics;
using Gunwall.Art;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Battlefield;

/// <summary>Lays a theme's sky, horizon, field and foreground across the view, the camera at the origin.</summary>
public static class BackdropBuilder
{
    /// <summary>World y of the field's top edge of the bottom band, where the enemies walk.</summary>
    public const float ViewBottom = -3.6f;

    public static Backdrop Build(SceneObject parent, string theme)
    {
        var root = new SceneObject("Backdrop");
        parent.AddChild(root);
        var far = Layer(root, ArtNames.BackgroundFar(theme), new Vector2(0, 0), -40);
        var mid = Layer(root, ArtNames.BackgroundMid(theme), new Vector2(0, 1.0f), -30);
        var ground = Layer(root, ArtNames.BackgroundGround(theme), new Vector2(0, ViewBottom), -20);
        var near = Layer(root, ArtNames.BackgroundNear(theme), new Vector2(0, ViewBottom), 40, SortingLayers.Effects);
        return new Backdrop(root, far, mid, ground, near);
    }

    static SpriteDrawer? Layer(SceneObject root, string picture, Vector2 position, int order, int sortingLayer = SortingLayers.Background)
    {
        if (!GameArt.TryGet(picture, out var art)) return null;
        var layer = new SceneObject(picture) { LocalPosition = position };
        root.AddChild(layer);
        return layer.Add(new SpriteDrawer { Picture = art, SortingLayer = sortingLayer, OrderInLayer = order });
    }
}
