using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Physics;

/// <summary>A shape on a scene object that physics queries and trigger contacts see.</summary>
public abstract class Collider : Component
{
}
