/*
 * Holds one particle's state, stored by value in ParticleSystem's array.
 */
using System.Numerics;

namespace Gunwall.Runtime.Drawing;

internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public bool Grounded;
}
