namespace Gunwall.Runtime.Physics.Native;

/// <summary>Two colliders touching, at least one a trigger; <see cref="Scan"/> is the last step that saw them touch.</summary>
internal record struct TriggerPair(Collider A, Collider B, int Scan);
