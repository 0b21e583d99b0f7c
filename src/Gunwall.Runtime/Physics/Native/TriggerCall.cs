namespace Gunwall.Runtime.Physics.Native;

/// <summary>One queued trigger call, delivered to the behaviours of both colliders' objects.</summary>
internal readonly record struct TriggerCall(TriggerPhase Phase, Collider A, Collider B);
