/*
 * Wraps a TestHost so that physics tests can build a small scene, advance it and query it. The
 * placing helpers set up a SceneObject and its collider first, then add it to the host's scene and
 * return it. A test calls Frames to advance, reads results through Physics, and disposes the scene
 * to dispose the host.
 */
using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.Physics;

/// <summary>A host whose every frame runs exactly one physics step, with helpers that place colliders.</summary>
public sealed class PhysicsScene : IDisposable
{
    /// <summary>
    /// Tests compute expected distances and speeds from this, and the allocation tests pass it
    /// straight to StepPhysics.
    /// </summary>
    public const float Step = 0.02f;
    public const int Ground = 8;
    public const int Enemy = 9;

    readonly TestHost host = new(frameSeconds: Step);

    public Scene Scene => host.Scene;
    public PhysicsWorld Physics => host.Scene.Physics;

    public static LayerMask Everything => LayerMask.Everything;

    public void Frames(int count) => host.Frames(count);

    public SceneObject Box(Vector2 position, Vector2? size = null, int layer = Ground, bool trigger = false, string name = "box")
    {
        var obj = new SceneObject(name) { LocalPosition = position, Layer = layer };
        // Without a size the box is 2 x 2, so its faces lie one unit from its centre: at x = 5 it
        // is first met from the origin at x = 4.
        obj.Add(new BoxCollider { Size = size ?? Vector2.One * 2, IsTrigger = trigger });
        return Scene.Add(obj);
    }

    public SceneObject Circle(Vector2 position, float radius = 1f, int layer = Ground, bool trigger = false, string name = "circle")
    {
        var obj = new SceneObject(name) { LocalPosition = position, Layer = layer };
        obj.Add(new CircleCollider { Radius = radius, IsTrigger = trigger });
        return Scene.Add(obj);
    }

    /// <summary>
    /// No position is set, so tests give the points in world coordinates.
    /// </summary>
    public SceneObject Edge(params Vector2[] points)
    {
        var obj = new SceneObject("edge") { Layer = Ground };
        var edge = obj.Add(new EdgeCollider());
        edge.SetPoints(points);
        return Scene.Add(obj);
    }

    /// <summary>A dynamic ball with a body: what grenades are made of.</summary>
    public SceneObject Ball(Vector2 position, float radius = 0.5f, float bounciness = 0f)
    {
        var obj = new SceneObject("ball") { LocalPosition = position };
        obj.Add(new Rigidbody());
        obj.Add(new CircleCollider { Radius = radius, Bounciness = bounciness });
        return Scene.Add(obj);
    }

    public void Dispose() => host.Dispose();
}
