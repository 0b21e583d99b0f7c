using System.Numerics;

namespace Gunwall.Runtime.Drawing;

/// <summary>Components on a particle system's object that want to know where its particles land.</summary>
public interface IParticleGroundHit
{
    /// <summary>Called once per particle, the first time it touches the ground.</summary>
    void OnParticleHitGround(Vector2 point);
}
