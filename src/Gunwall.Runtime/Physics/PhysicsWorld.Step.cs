using Gunwall.Runtime.Physics.Native;

namespace Gunwall.Runtime.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// One fixed step: placements in, pending forces and gravity factors applied, Aether's step, moved
    /// bodies' placements out to their objects, then the trigger contacts of the new positions.
    /// </summary>
    internal void Step(float seconds)
    {
        SyncPlacements();
        var gravity = Gravity;
        for (int i = 0; i < rigidbodies.Count; i++) rigidbodies[i].BeforeStep(gravity);
        lock (SharedScratch.Gate) native.Step(seconds);
        steps++;
        bool moved = false;
        for (int i = 0; i < rigidbodies.Count; i++) moved |= rigidbodies[i].AfterStep();
        // Colliders on children of a moved body have moved with it.
        if (moved) SyncPlacements();
        else syncedStep = steps;
        ScanTriggers();
    }
}
