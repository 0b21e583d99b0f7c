using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Enemies.Movement;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Tests.Enemies;

/// <summary>Level pieces for movement tests: ground boxes, slopes, walls and bodies with a controller.</summary>
public static class Geometry
{
    public static readonly LayerMask GroundMask = LayerMask.FromLayer(GameLayers.Ground);

    /// <summary>A solid box on the ground layer, from its bottom-left corner.</summary>
    public static SceneObject Block(Scene scene, float left, float bottom, float width, float height, string tag = "")
    {
        var obj = new SceneObject("Block") { Layer = GameLayers.Ground, Tag = tag };
        obj.LocalPosition = new Vector2(left + width / 2, bottom + height / 2);
        obj.Add(new BoxCollider { Size = new Vector2(width, height) });
        return scene.Add(obj);
    }

    /// <summary>A ramp rising to the right at <paramref name="degrees"/>, starting at (x, y) and climbing <paramref name="rise"/>.</summary>
    public static SceneObject RampUpRight(Scene scene, float x, float y, float degrees, float rise)
    {
        float run = rise / MathF.Tan(degrees * MathF.PI / 180);
        var obj = new SceneObject("Ramp") { Layer = GameLayers.Ground };
        obj.LocalPosition = new Vector2(x, y);
        var ramp = obj.Add(new PolygonCollider());
        ramp.SetPoints(Vector2.Zero, new Vector2(run, 0), new Vector2(run, rise));
        return scene.Add(obj);
    }

    /// <summary>A ramp falling to the right at <paramref name="degrees"/> from its top at (x, y).</summary>
    public static SceneObject RampDownRight(Scene scene, float x, float y, float degrees, float drop)
    {
        float run = drop / MathF.Tan(degrees * MathF.PI / 180);
        var obj = new SceneObject("Ramp") { Layer = GameLayers.Ground };
        obj.LocalPosition = new Vector2(x, y);
        var ramp = obj.Add(new PolygonCollider());
        ramp.SetPoints(Vector2.Zero, new Vector2(0, -drop), new Vector2(run, -drop));
        return scene.Add(obj);
    }

    /// <summary>A body whose box has its bottom-left corner at (x, y).</summary>
    public static Controller2D Body(Scene scene, float x, float y, float width = 0.5f, float height = 1f)
    {
        var obj = new SceneObject("Body") { Layer = GameLayers.Enemy };
        obj.LocalPosition = new Vector2(x + width / 2, y + height / 2);
        obj.Add(new BoxCollider { Size = new Vector2(width, height) });
        var controller = obj.Add(new Controller2D { collisionMask = GroundMask });
        scene.Add(obj);
        return controller;
    }

    public static float Bottom(this Controller2D body) => body.Owner.Get<BoxCollider>()!.Bounds.Min.Y;
    public static float Left(this Controller2D body) => body.Owner.Get<BoxCollider>()!.Bounds.Min.X;
    public static float Right(this Controller2D body) => body.Owner.Get<BoxCollider>()!.Bounds.Max.X;
    public static float Top(this Controller2D body) => body.Owner.Get<BoxCollider>()!.Bounds.Max.Y;
}
