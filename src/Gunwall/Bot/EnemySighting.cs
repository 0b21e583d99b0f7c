using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Bot;

/// <summary>One enemy in play as the bot sees it: where its body is, how fast it comes and from how far it hurts the wall.</summary>
/// <param name="Body">The enemy's collider box in world units.</param>
/// <param name="Speed">World units per second towards the wall; 0 while it stands.</param>
/// <param name="Reach">How far in front of it the enemy starts its attack.</param>
/// <param name="Attacking">It stands at the wall (or in range of it) and attacks.</param>
/// <param name="Source">The enemy's object, so the aim can follow it between decisions.</param>
public readonly record struct EnemySighting(Bounds Body, float Speed, float Reach, bool Attacking, SceneObject? Source = null)
{
    public Vector2 Center => Body.Center;

    /// <summary>The body a few moments ahead, walking left until it reaches the point where it stops to attack.</summary>
    public Bounds Ahead(float seconds, float wallX)
    {
        if (Attacking || Speed <= 0 || seconds <= 0) return Body;
        float stopAt = wallX + Reach;
        float step = MathF.Min(Speed * seconds, MathF.Max(0, Body.Min.X - stopAt));
        var shift = new Vector2(-step, 0);
        return new Bounds(Body.Min + shift, Body.Max + shift);
    }
}
