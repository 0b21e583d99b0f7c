using System.Numerics;
using Gunwall.Enemies.Drops;
using Gunwall.Enemies.Movement;

namespace Gunwall.Enemies;

/// <summary>
/// The walking enemy: walks to the fortress under gravity with its raycast controller, stops when its
/// sensor first sees a target, attacks whenever its attack is ready and in reach, and removes its body
/// some time after death. Its animations call back into it at the moment of each strike, shot, throw and summon.
/// </summary>
public sealed partial class GroundedEnemy : Enemy, ICanTakeDamage
{
    const float GroundSmoothTime = 0.1f;
    const float AirSmoothTime = 0.2f;

    /// <summary>Set once the death has run; guards a second death and a dead body's hit reactions.</summary>
    public bool IsDead { get; private set; }

    public Vector3 velocity;
    public Vector2 _direction;
    public Controller2D? controller;
    public float velocityXSmoothing;
    public bool allowCheckAttack = true;
    public EnemyRangeAttack? rangeAttack;
    public EnemyMeleeAttack? meleeAttack;
    public EnemyThrowAttack? throwAttack;
    public EnemyCallMinion? callMinion;
    public SpawnItemHelper? spawnItem;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        controller = Owner.Get<Controller2D>();
        _direction = IsFacingRight() ? Vector2.UnitX : -Vector2.UnitX;
        if ((_direction.X > 0 && startBehavior == StartBehavior.WalkLeft) || (_direction.X < 0 && startBehavior == StartBehavior.WalkRight)) Flip();
        IsPlaying = true;
        if (controller is not null) controller.collisions.faceDir = 1;
        rangeAttack = Owner.Get<EnemyRangeAttack>();
        meleeAttack = Owner.Get<EnemyMeleeAttack>();
        throwAttack = Owner.Get<EnemyThrowAttack>();
        callMinion = Owner.Get<EnemyCallMinion>();
        rangeAttack?.GunObj?.SetActive(attackType == AttackType.Range);
        meleeAttack?.MeleeObj?.SetActive(attackType == AttackType.Melee);
        spawnItem = Owner.Get<SpawnItemHelper>();
    }

    void Flip()
    {
        _direction = -_direction;
        Owner.Facing = IsFacingRight() ? 0 : 180;
        Owner.Rotation = 0;
    }
}
