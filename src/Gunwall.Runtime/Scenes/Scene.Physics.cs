using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Runtime;

public sealed partial class Scene
{
    PhysicsWorld? physics;

    /// <summary>The scene's physics world, made when first asked for (a collider or body joining asks).</summary>
    public PhysicsWorld Physics => physics ??= new PhysicsWorld(this);

    /// <summary>Advances the scene's physics world by one fixed step and delivers its contacts.</summary>
    internal void StepPhysics(float seconds) => physics?.Step(seconds);

    /// <summary>Queries filter by layer, so the world's per-layer trees must hear of a change at once.</summary>
    internal void LayerChanged(SceneObject obj) => physics?.LayerChanged(obj);
}
