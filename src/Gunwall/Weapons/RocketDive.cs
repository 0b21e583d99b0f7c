using System.Numerics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Weapons;

/// <summary>Flies a called-in rocket from where it appears down onto the walking line, arriving as its strike clip ends.</summary>
public sealed class RocketDive : Behaviour
{
    public float groundY;
    public float seconds = RocketTemplateBuilder.StrikeSeconds;

    /// <summary>Sideways travel per unit of drop: the rocket comes in from the wall's side.</summary>
    public float slant = 0.5f;

    Vector2 velocity;

    protected override void OnFirstFrame()
    {
        float drop = Owner.Position.Y - groundY;
        velocity = new Vector2(drop * slant, -drop) / seconds;
        Owner.Rotation = MathF.Atan2(velocity.Y, velocity.X) * (180f / MathF.PI);
    }

    protected override void OnFrame() => Owner.Position += velocity * Time.DeltaTime;
}
