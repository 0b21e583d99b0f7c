namespace Gunwall.Runtime.Physics;

/// <summary>How the simulation treats a <see cref="Rigidbody"/>.</summary>
public enum BodyType
{
    /// <summary>Never moved by the simulation; follows its object's placement.</summary>
    Static,

    /// <summary>Moved by its velocity only: no gravity, no forces, not pushed by contacts.</summary>
    Kinematic,

    /// <summary>Moved by gravity, forces and contacts; writes its placement back to its object.</summary>
    Dynamic,
}
