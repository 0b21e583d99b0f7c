using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;

namespace Gunwall.Runtime.Physics;

/// <summary>
/// Trigger contacts come from the world's own overlap scan rather than Aether's contact list, because Aether
/// makes contacts only where a dynamic body takes part, and our zones and enemies move by placement.
/// Every active trigger queries Aether's broad phase with its bounds and tests the candidates' shapes;
/// colliders on the same object never pair.
/// </summary>
public sealed partial class PhysicsWorld
{
    readonly BroadPhaseQueryCallback triggerCandidate;
    Collider? scanned;
    int scannedChild;
    Transform scannedTransform;

    void ScanTriggers()
    {
        triggers.BeginScan();
        for (int i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.IsTrigger) continue;
            scanned = collider;
            scannedTransform = TransformOf(collider);
            var shape = collider.Fixture!.Shape;
            for (int child = 0; child < shape.ChildCount; child++)
            {
                scannedChild = child;
                shape.ComputeAABB(out var box, ref scannedTransform, child);
                broadPhase.Query(triggerCandidate, ref box);
            }
        }
        scanned = null;
        triggers.EndScan();
    }

    bool OnTriggerCandidate(int proxyId)
    {
        var proxy = broadPhase.GetProxy(proxyId);
        var other = (Collider)proxy.Fixture.Tag;
        var self = scanned!;
        if (other.Owner == self.Owner) return true;
        var otherTransform = TransformOf(other);
        if (overlap.Test(self.Fixture!.Shape, scannedChild, ref scannedTransform, proxy.Fixture.Shape, proxy.ChildIndex, ref otherTransform))
            triggers.Touching(self, other);
        return true;
    }
}
