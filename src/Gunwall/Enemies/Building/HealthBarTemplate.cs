using System.Numerics;
using Gunwall.Enemies.Drops;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies.Building;

/// <summary>The "HealthBar" every enemy copies: a dark frame with a red fill that shrinks from the left.</summary>
public static class HealthBarTemplate
{
    public const string Name = "HealthBar";
    public static readonly Color Frame = new(20, 20, 24, 220);
    public static readonly Color Fill = new(214, 48, 49);

    /// <param name="fill">Pivoted at its left edge, so scaling it in x empties it towards the left.</param>
    public static SceneObject Build(Picture? background, Picture? fill)
    {
        var root = new SceneObject(Name);
        var frame = root.Add(new SpriteDrawer { Picture = background, Color = Frame, SortingLayer = SortingLayers.Effects });
        var bar = new SceneObject("Fill");
        bar.SetParent(root);
        bar.LocalPosition = new Vector2(-(fill?.WorldSize.X ?? 0) / 2, 0);
        var drawer = bar.Add(new SpriteDrawer { Picture = fill, Color = Fill, SortingLayer = SortingLayers.Effects, OrderInLayer = 1 });
        root.Add(new EnemyHealthBar { healthBar = bar, backgroundImage = frame, barImage = drawer });
        return root;
    }
}
