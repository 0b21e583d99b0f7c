using System.Numerics;
using Gunwall.Battlefield;
using Gunwall.Enemies.Building;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Fortress;

/// <summary>
/// Puts the fortress at the view's left edge. The wall object stands on the walking line at the wall's painted
/// face, where the enemies stop, so its body, its shake and its damage numbers are there; its picture hangs on a
/// child from the view's left edge, half way up.
/// </summary>
public static class FortressBuilder
{
    public static readonly Vector2 Foot = new(BattlefieldLayout.WallFaceX, BattlefieldLayout.GroundY);

    public static Wall Build(Scene scene, FortressContent content, EnemyArt art)
    {
        var (upgrades, wall) = FortressTemplateBuilder.Build(content, art);
        scene.Add(upgrades);
        wall.LocalPosition = Foot;
        var body = wall.Get<BoxCollider>()!;
        body.Offset = new Vector2(-body.Size.X / 2, body.Size.Y / 2);
        var fortress = wall.Get<Wall>()!;
        var drawn = wall.Get<SpriteDrawer>()!;
        var look = new SceneObject("Look") { LocalPosition = BattlefieldLayout.WallPicture - Foot };
        var drawer = look.Add(new SpriteDrawer { SortingLayer = drawn.SortingLayer, OrderInLayer = drawn.OrderInLayer });
        wall.AddChild(look);
        fortress.fortrestSprite = drawer;
        wall.Get<FortressTint>()!.drawer = drawer;
        scene.Add(wall);
        return fortress;
    }
}
