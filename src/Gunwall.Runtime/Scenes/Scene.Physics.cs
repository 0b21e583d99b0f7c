using Gunwall.Runtime.Physics;

namespace Gunwall.Runtime;

public sealed partial class Scene
{
    PhysicsWorld? physics;

    /// <summary>The scene's physics world, made when first asked for (a collider or body joining asks).</summary>
    public PhysicsWorld Physics => physics ??= new PhysicsWorld(this);

    /// <summary>Advances the scene's physics world by one fixed step and delivers its contacts.</summary>
    internal void StepPhysics(float seconds) => physics?.Step(seconds);
}
