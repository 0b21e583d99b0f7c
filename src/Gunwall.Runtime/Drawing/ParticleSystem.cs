using System.Numerics;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Drawing;

/// <summary>
/// Bursts and streams of short-lived dots or pictures in world space. Particles live in a fixed array of Capacity
/// (made at creation; extra emits are dropped), so steady frames allocate nothing.
/// Ground: with GroundProbe set it decides; otherwise, with GroundY set, the ground is the horizontal line y = GroundY
/// (no layers or colliders). A particle touching it for the first time notifies every IParticleGroundHit on the
/// object, then stops there or dies (DieOnGround).
/// </summary>
public sealed partial class ParticleSystem : Behaviour, IDrawSource
{
    Particle[] particles = [];
    SeededRandom random = null!;
    float emissionDebt;

    /// <summary>Most particles alive at once; read when the system is created.</summary>
    public int Capacity { get; set; } = 64;

    /// <summary>Plays (a burst of BurstCount, then EmissionRate per second) each time the object becomes active.</summary>
    public bool PlayOnActivate { get; set; } = true;

    public int BurstCount { get; set; } = 10;

    /// <summary>Particles per second while playing; 0 for bursts only.</summary>
    public float EmissionRate { get; set; }

    public FloatRange Lifetime { get; set; } = new(0.5f, 1f);

    /// <summary>World units per second.</summary>
    public FloatRange Speed { get; set; } = new(1f, 2f);

    /// <summary>Degrees from the object's right, counter-clockwise, in the object's frame (it turns and mirrors with it).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Full angle in degrees around Direction that particles leave in.</summary>
    public float Spread { get; set; } = 30f;

    /// <summary>Particles start anywhere within this radius of the object.</summary>
    public float EmitRadius { get; set; }

    /// <summary>World units per second squared.</summary>
    public Vector2 Gravity { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>Diameter in world units at birth and at death.</summary>
    public float StartSize { get; set; } = 0.1f;
    public float EndSize { get; set; }

    /// <summary>Null draws the atlas's soft dot.</summary>
    public Picture? Picture { get; set; }

    public int SortingLayer { get; set; }
    public int OrderInLayer { get; set; }

    public float? GroundY { get; set; }
    public IGroundProbe? GroundProbe { get; set; }
    public bool DieOnGround { get; set; }

    /// <summary>Seed of this system's own random numbers (effects never disturb the game's); null uses the object's id.</summary>
    public int? Seed { get; set; }

    public bool IsPlaying { get; private set; }
    public int AliveCount { get; private set; }

    /// <summary>True while any particle lives or a stream is playing, here or (if asked) in systems below.</summary>
    public bool IsAlive(bool includeChildren = true) =>
        AliveHere() || (includeChildren && AnyChildAlive(Owner));

    protected override void OnCreate()
    {
        particles = new Particle[Math.Max(0, Capacity)];
        random = new SeededRandom(Seed ?? Owner.Id);
        // A copy of a live system starts empty and still.
        AliveCount = 0;
        IsPlaying = false;
        emissionDebt = 0;
    }

    protected override void OnActivate()
    {
        Scene!.AddDrawSource(this);
        if (PlayOnActivate) Play();
    }

    protected override void OnDeactivate() => Scene?.RemoveDrawSource(this);

    bool AliveHere() => AliveCount > 0 || (IsPlaying && EmissionRate > 0);

    static bool AnyChildAlive(SceneObject obj)
    {
        for (int c = 0; c < obj.ChildCount; c++)
        {
            var child = obj.GetChild(c);
            var components = child.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is ParticleSystem system && system.IsActive && system.AliveHere()) return true;
            if (AnyChildAlive(child)) return true;
        }
        return false;
    }
}
