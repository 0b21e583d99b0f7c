using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies;

/// <summary>
/// Steps a boss through its phases as its health falls: each phase starts once, in order, the moment the health
/// share drops below its mark; a blow that passes several marks starts each of them.
/// </summary>
public sealed class EnemyPhases : Behaviour
{
    public EnemyPhase[] phases = [];

    /// <summary>How many phases have started.</summary>
    public int Reached { get; private set; }

    Enemy? enemy;
    EnemyCallMinion? summon;

    protected override void OnFirstFrame()
    {
        enemy = Owner.Get<Enemy>();
        summon = Owner.Get<EnemyCallMinion>();
    }

    protected override void OnFrame()
    {
        if (enemy is null || !enemy.IsPlaying || enemy.enemyState == EnemyState.Death || enemy.health <= 0) return;
        float share = enemy.currentHealth / (float)enemy.health;
        while (Reached < phases.Length && share < phases[Reached].Below) Start(phases[Reached++]);
    }

    void Start(EnemyPhase phase)
    {
        enemy!.moveSpeed *= phase.SpeedUp;
        for (int i = 0; i < phase.CallMinions && summon is not null; i++) summon.CallMinion(enemy.IsFacingRight());
        Host.Trace?.Begin("phase").Field("id", Owner.Id).Field("phase", Reached).Field("health", enemy.currentHealth).End();
    }
}
