/*
 * Runs the particles' life: OnFrame calls Simulate, which first emits what the stream owes, then
 * ages, moves and removes particles. Live particles fill the first AliveCount slots of the array.
 * Emit appends behind them and Remove fills a gap with the last one, so their order is not kept.
 */
using System.Numerics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Drawing;

public sealed partial class ParticleSystem
{
    public void Play()
    {
        IsPlaying = true;
        emissionDebt = 0;
        Emit(BurstCount);
    }

    /// <summary>Stops the stream; particles already out live on.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>
    /// Leaves IsPlaying alone, so a running stream fills up again.
    /// </summary>
    public void Clear() => AliveCount = 0;

    /// <summary>Emits particles at once from the object's position; beyond Capacity they are dropped.</summary>
    public void Emit(int count)
    {
        // The array is empty until OnCreate, which also makes the random source used below.
        if (particles.Length == 0) return;
        var origin = Owner.Position;
        for (int n = 0; n < count && AliveCount < particles.Length; n++)
        {
            // Direction 90 with Spread 30 gives 75 degrees for a random value of 0 and 105 for 1.
            float angle = Direction + (random.Value - 0.5f) * Spread;
            var direction = Owner.TransformDirection(SceneObject.Rotate(Vector2.UnitX, angle));
            // The square root spreads particles evenly over the disc's area; a plain random radius
            // would crowd the centre.
            var offset = EmitRadius > 0 ? SceneObject.Rotate(new Vector2(EmitRadius * MathF.Sqrt(random.Value), 0), random.Value * 360f) : Vector2.Zero;
            particles[AliveCount++] = new Particle
            {
                Position = origin + offset,
                Velocity = direction * Speed.Pick(random),
                Lifetime = Math.Max(Lifetime.Pick(random), 1e-4f),
            };
        }
    }

    protected internal override void OnFrame() => Simulate(Time.DeltaTime);

    internal void Simulate(float seconds)
    {
        if (seconds <= 0) return;
        if (IsPlaying && EmissionRate > 0)
        {
            emissionDebt += EmissionRate * seconds;
            int due = (int)emissionDebt;
            // The fraction carries over to later frames: 10 per second at 0.05 second steps owes
            // 0.5 a step, so one particle leaves every second step.
            emissionDebt -= due;
            Emit(due);
        }
        // Runs backwards because Remove moves the last particle into slot i. That one has already
        // been updated, whereas a forward loop would skip it.
        for (int i = AliveCount - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.Age += seconds;
            // An expired particle is removed without moving, so it reports no ground hit. Grounded
            // ones skip Move and wait out their lifetime. Move stands before DieOnGround because
            // it must run either way.
            if (p.Age >= p.Lifetime || (!p.Grounded && Move(ref p, seconds) && DieOnGround)) Remove(i);
        }
    }

    /// <summary>Moves a flying particle; true when it touched the ground this step.</summary>
    bool Move(ref Particle p, float seconds)
    {
        p.Velocity += Gravity * seconds;
        var from = p.Position;
        var to = from + p.Velocity * seconds;
        if (!TryHitGround(from, to, out var point))
        {
            p.Position = to;
            return false;
        }
        p.Position = point;
        p.Velocity = Vector2.Zero;
        p.Grounded = true;
        NotifyGroundHit(point);
        return true;
    }

    bool TryHitGround(Vector2 from, Vector2 to, out Vector2 point)
    {
        if (GroundProbe is not null) return GroundProbe.TryHitGround(from, to, out point);
        point = default;
        if (GroundY is not float ground || to.Y > ground) return false;
        // The share of the path above the ground: from y = 3 to y = -1 with ground 0 gives 3 / 4.
        // A start at or below the ground gives 0, which keeps x and snaps y to the line.
        float t = from.Y <= ground || from.Y == to.Y ? 0 : (from.Y - ground) / (from.Y - to.Y);
        point = new Vector2(from.X + (to.X - from.X) * t, ground);
        return true;
    }

    void NotifyGroundHit(Vector2 point)
    {
        var components = Owner.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IParticleGroundHit listener) listener.OnParticleHitGround(point);
    }

    void Remove(int index)
    {
        particles[index] = particles[--AliveCount];
    }
}
