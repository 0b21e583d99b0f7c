using System.Numerics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Effects;

/// <summary>Sends an effect off from where it was placed: a tracer streaks along its facing, a shell tumbles away under gravity.</summary>
public sealed class EffectFlight : Behaviour
{
    /// <summary>Speed along the object's own right when it is handed out.</summary>
    public float speed;

    /// <summary>Added in world space, for things that are thrown rather than shot.</summary>
    public Vector2 kick;

    /// <summary>Up to this much is added to the kick either way, so no two shells fall alike.</summary>
    public Vector2 kickSpread;

    public float gravity;
    public float spin;

    Vector2 velocity;
    bool launched;

    protected override void OnActivate() => launched = false;

    protected override void OnFrame()
    {
        float dt = Time.DeltaTime;
        if (!launched)
        {
            // The first frame, so the placement and turn the caller gave after taking the copy count.
            var random = Scene!.Random;
            velocity = Owner.Right * speed + kick + new Vector2(random.Range(-kickSpread.X, kickSpread.X), random.Range(-kickSpread.Y, kickSpread.Y));
            launched = true;
        }
        velocity.Y -= gravity * dt;
        Owner.Position += velocity * dt;
        if (spin != 0) Owner.Rotation += spin * dt;
    }
}
