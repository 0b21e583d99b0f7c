using System.Numerics;
using Gunwall.Battlefield;
using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies;

/// <summary>
/// Puts a flyer at its height over the field's ground line when it enters play, wherever in the spawn area it
/// appeared (so a spawn raised over a platform never carries it out of the gunner's reach); with no gravity it
/// then crosses the field at that height.
/// </summary>
public sealed class EnemyFlight : Behaviour
{
    public float height = 2;
    public float groundY = BattlefieldLayout.GroundY;

    protected override void OnFirstFrame() => Owner.Position = new Vector2(Owner.Position.X, groundY + height);
}
