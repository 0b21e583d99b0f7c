using System.Numerics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies;

/// <summary>Lifts a flyer to its height when it enters play; with no gravity it then crosses the field at that height.</summary>
public sealed class EnemyFlight : Behaviour
{
    public float height = 2;

    protected override void OnFirstFrame() => Owner.Position += new Vector2(0, height);
}
