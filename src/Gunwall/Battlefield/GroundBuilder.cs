using System.Numerics;
using Gunwall.Art;
using Gunwall.Enemies;
using Gunwall.Levels;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Battlefield;

/// <summary>
/// The ground the enemies walk on: one edge along the field's walking line, raised over the level's hill,
/// and the level's one-way platform, each drawn in the colours of the field.
/// </summary>
public static partial class GroundBuilder
{
    /// <summary>How far drawn hills reach below the walking line, so they sit in the field rather than on it.</summary>
    const float Footing = 0.08f;
    const float TopStripe = 0.08f;
    const int HillOrder = -15;

    public static SceneObject Build(Scene scene, LevelWave? level, GroundLook look)
    {
        var root = new SceneObject("Ground") { Layer = GameLayers.Ground };
        root.Add(new EdgeCollider()).SetPoints(Profile(level?.hill, level?.ditch));
        if (level?.hill is { } hill) DrawHill(root, hill, look);
        if (level?.ditch is { } ditch) DrawDitch(root, ditch, look);
        if (level?.platform is { } platform) root.AddChild(Platform(platform, look));
        if (level?.secondPlatform is { } second) root.AddChild(Platform(second, look));
        scene.Add(root);
        return root;
    }

    /// <summary>The walking line from far left to far right, over the hill and down through the ditch when there are.</summary>
    public static Vector2[] Profile(GroundHill? hill, GroundHill? ditch = null)
    {
        float y = BattlefieldLayout.GroundY;
        var points = new List<Vector2> { new(BattlefieldLayout.GroundLeft, y) };
        var raises = new List<(GroundHill Shape, float Sign)>();
        if (hill is not null) raises.Add((hill, 1));
        if (ditch is not null) raises.Add((ditch, -1));
        foreach (var (shape, sign) in raises.OrderBy(r => r.Shape.left))
        {
            points.Add(new(shape.left, y));
            points.Add(new(shape.left + shape.ramp, y + sign * shape.height));
            points.Add(new(shape.right - shape.ramp, y + sign * shape.height));
            points.Add(new(shape.right, y));
        }
        points.Add(new(BattlefieldLayout.GroundRight, y));
        return [.. points];
    }

    /// <summary>Height of the walking line at x.</summary>
    public static float SurfaceAt(float x, GroundHill? hill, GroundHill? ditch = null) =>
        BattlefieldLayout.GroundY + Raise(x, hill) - Raise(x, ditch);

    static float Raise(float x, GroundHill? shape)
    {
        if (shape is null || x <= shape.left || x >= shape.right) return 0;
        float rise = Math.Min(x - shape.left, shape.right - x) / shape.ramp;
        return shape.height * Math.Min(rise, 1);
    }

    static void DrawHill(SceneObject root, GroundHill hill, GroundLook look)
    {
        float y = BattlefieldLayout.GroundY;
        var footLeft = new Vector2(hill.left, y);
        var topLeft = new Vector2(hill.left + hill.ramp, y + hill.height);
        var topRight = new Vector2(hill.right - hill.ramp, y + hill.height);
        var footRight = new Vector2(hill.right, y);
        float bodyHeight = hill.height + Footing;
        Block(root, "HillTop", new Vector2((topLeft.X + topRight.X) / 2, y + hill.height - bodyHeight / 2), new Vector2(topRight.X - topLeft.X, bodyHeight), 0, look.Earth, HillOrder);
        Slab(root, "RampUp", footLeft, topLeft, hill.ramp * hill.height / Vector2.Distance(footLeft, topLeft) + Footing, look.Earth, HillOrder);
        Slab(root, "RampDown", topRight, footRight, hill.ramp * hill.height / Vector2.Distance(topRight, footRight) + Footing, look.Earth, HillOrder);
        Slab(root, "RampUpEdge", footLeft, topLeft, TopStripe, look.Top, HillOrder + 1);
        Slab(root, "HillTopEdge", topLeft, topRight, TopStripe, look.Top, HillOrder + 1);
        Slab(root, "RampDownEdge", topRight, footRight, TopStripe, look.Top, HillOrder + 1);
    }

    /// <summary>A block hanging below the line from a to b (left to right), this thick.</summary>
    static void Slab(SceneObject root, string name, Vector2 a, Vector2 b, float thickness, Color color, int order)
    {
        var along = b - a;
        float length = along.Length();
        var down = new Vector2(along.Y, -along.X) / length;
        var centre = (a + b) / 2 + down * (thickness / 2);
        float degrees = MathF.Atan2(along.Y, along.X) * (180f / MathF.PI);
        Block(root, name, centre, new Vector2(length, thickness), degrees, color, order);
    }

    /// <summary>A solid rectangle drawn with the atlas's white block, which is one unit square and centred.</summary>
    static SceneObject Block(SceneObject parent, string name, Vector2 centre, Vector2 size, float degrees, Color color, int order)
    {
        var block = new SceneObject(name) { LocalPosition = centre, LocalRotation = degrees, LocalScale = size };
        block.Add(new SpriteDrawer { Picture = GameArt.Atlas.White, Color = color, SortingLayer = SortingLayers.Background, OrderInLayer = order });
        parent.AddChild(block);
        return block;
    }
}
