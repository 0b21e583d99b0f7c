using Gunwall.Enemies.Content;
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Enemies.Building;

/// <summary>
/// An enemy kind's animation controller: idle and walk loops, the attack clip that strikes, fires or throws
/// at its event, hit, stun, burrow-up, summon, landing and death. A summoner's idle and walk loops end by
/// starting a summon; a parachuting enemy's landing clip ends by sending it walking.
/// </summary>
public static class EnemyAnimations
{
    const float MovingSpeed = 0.1f;

    // Just before the loop's end: an event must lie inside its clip, and at 0 it would summon on arrival.
    const float SummonAt = 0.95f;

    // Events must lie inside their clip; the landing ends just before the clip does.
    const float LandedAt = 0.98f;

    public static AnimationControllerDefinition Build(AnimationBlock timing, AttackType attack, bool summons, StartBehavior start, float spawnDelay, EnemyFrames? frames = null)
    {
        frames ??= new EnemyFrames();
        float loop = summons ? timing.CallMinionEvery : timing.WalkLength;
        AnimationEvent[] summon = summons ? [new(loop * SummonAt, nameof(GroundedEnemy.CallMinion))] : [];
        var builder = new AnimationControllerBuilder()
            .State("Walk", Clip("Walk", loop, frames.Walk, true, summon))
            .State("Idle", Clip("Idle", loop, frames.Idle, true, summon))
            .State("Hit", Clip("Hit", timing.HitLength, frames.Hit, false))
            .State("Stun", Clip("Stun", timing.HitLength, frames.Hit, true))
            .State("Spawn", Clip("Spawn", Math.Max(spawnDelay, 0.05f), frames.Spawn, false))
            .State("Die", Clip("Die", timing.DieLength, frames.Die, false))
            .Float("speed").Bool("isRunning").Bool("isStunning").Bool("IsDead")
            .Bool("isFreezing").Bool("isLightning").Bool("isPoisoning")
            .Trigger("shoot").Trigger("throw").Trigger("melee").Trigger("callMinion").Trigger("hit").Trigger("stun").Trigger("spawn")
            .FromAnyState("Die", AnimationCondition.Bool("IsDead"))
            .FromAnyState("Stun", AnimationCondition.Bool("isStunning"))
            .Transition("Stun", "Idle", AnimationCondition.Bool("isStunning", false))
            .FromAnyState("Spawn", AnimationCondition.Trigger("spawn"))
            .TransitionOnExit("Spawn", "Walk")
            .Transition("Walk", "Idle", AnimationCondition.Less("speed", MovingSpeed))
            .Transition("Idle", "Walk", AnimationCondition.Greater("speed", MovingSpeed))
            .FromAnyState("Hit", AnimationCondition.Trigger("hit"))
            .TransitionOnExit("Hit", "Walk");
        AddAttack(builder, timing, attack, frames.Attack);
        if (start == StartBehavior.Parachute)
        {
            var landed = new AnimationEvent(timing.LandLength * LandedAt, nameof(Enemy.SetEnemyState), nameof(EnemyState.Walk));
            builder.State("Land", Clip("Land", timing.LandLength, frames.Idle, false, [landed]))
                .DefaultState("Land")
                .TransitionOnExit("Land", "Walk");
        }
        if (summons)
        {
            var call = new AnimationEvent(timing.CallMinionEventAt, nameof(GroundedEnemy.AnimCallMinion));
            builder.State("Summon", Clip("Summon", timing.CallMinionLength, frames.Summon, false, [call]))
                .FromAnyState("Summon", AnimationCondition.Trigger("callMinion"))
                .TransitionOnExit("Summon", "Idle");
        }
        return builder.Build();
    }

    static void AddAttack(AnimationControllerBuilder builder, AnimationBlock timing, AttackType attack, Picture[] pictures)
    {
        (string trigger, string hook) = attack switch
        {
            AttackType.Melee => ("melee", nameof(GroundedEnemy.AnimMeleeAttackStart)),
            AttackType.Range => ("shoot", nameof(GroundedEnemy.AnimShoot)),
            AttackType.Throw => ("throw", nameof(GroundedEnemy.AnimThrow)),
            _ => ("", ""),
        };
        if (trigger.Length == 0) return;
        var strike = new AnimationEvent(timing.AttackEventAt, hook);
        builder.State("Attack", Clip("Attack", timing.AttackLength, pictures, false, [strike]))
            .FromAnyState("Attack", AnimationCondition.Trigger(trigger))
            .TransitionOnExit("Attack", "Idle");
    }

    /// <summary>A clip of exactly <paramref name="length"/> seconds, its pictures spread evenly over it.</summary>
    static AnimationClip Clip(string name, float length, Picture[] pictures, bool loop, AnimationEvent[]? events = null) =>
        pictures.Length == 0
            ? new AnimationClip(name, length) { Loop = loop, Events = events ?? [] }
            : new AnimationClip(name, pictures, pictures.Length / length) { Loop = loop, Events = events ?? [] };
}
