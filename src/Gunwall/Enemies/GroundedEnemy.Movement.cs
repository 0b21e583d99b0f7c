/*
 * Runs the living enemy's frame in two passes that share velocity and enemyState. OnFrame feeds
 * the animator and lets a walking enemy look for a target; OnLateFrame turns the state into a
 * smoothed speed, has the controller carry out the move, and only then tries an attack.
 */
using System.Numerics;
using Gunwall.Enemies.Movement;
using Gunwall.Play;

namespace Gunwall.Enemies;

public sealed partial class GroundedEnemy
{
    protected override void OnFrame()
    {
        base.OnFrame();
        HandleAnimation();
        if (enemyState == EnemyState.Walk && IsGamePlaying())
        {
            if (checkTarget is not null && checkTarget.CheckTarget(IsFacingRight() ? 1 : -1)) DetectPlayer(delayChasePlayerWhenDetect);
        }
        else
        {
            // This also drops the sideways part of a knock-back when the enemy is not walking.
            velocity.X = 0;
        }
    }

    void HandleAnimation()
    {
        float speedX = MathF.Abs(velocity.X);
        AnimSetFloat("speed", speedX);
        AnimSetBool("isRunning", speedX > walkSpeed);
        AnimSetBool("isStunning", isStunning);
    }

    /// <summary>Moves after every enemy has sensed this frame, so no enemy's move can blind another's sensor.</summary>
    protected override void OnLateFrame()
    {
        if (!IsGamePlaying()) return;
        if (!IsPlaying)
        {
            velocity = Vector3.Zero;
            return;
        }
        float dt = Time.DeltaTime;
        bool stopped = enemyState != EnemyState.Walk || enemyEffect == EnemyEffect.Freeze || isStunning;
        float targetSpeed = stopped ? 0 : _direction.X * moveSpeed;
        var collisions = controller!.collisions;
        float smoothTime = collisions.below ? GroundSmoothTime : AirSmoothTime;
        velocity.X = SmoothDamp.Towards(velocity.X, targetSpeed, ref velocityXSmoothing, smoothTime, dt);
        velocity.Y -= gravity * dt;
        // These contacts come from the previous move, so speed built up against a wall is dropped
        // before it is used again.
        if ((_direction.X > 0 && collisions.right) || (_direction.X < 0 && collisions.left)) velocity.X = 0;
        controller.Move(velocity * dt * multipleSpeed, false, IsFacingRight());
        // Read from the controller again because the local collisions is a struct copied before
        // the move. Zeroing here keeps gravity from piling up while the enemy stands.
        if (controller.collisions.above || controller.collisions.below) velocity.Y = 0;
        if (isPlayerDetected && allowCheckAttack && enemyEffect != EnemyEffect.Freeze) CheckAttack();
    }

    bool IsGamePlaying() => Services.Find<GameManager>()?.State == GameManager.GameState.Playing;
}
