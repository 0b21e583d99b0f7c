/*
 * Runs the spawning as one coroutine: SpawnEnemyCo goes through waves, groups and copies in order,
 * then polls until no spawned copy is alive and reports the victory. Each copy is first placed,
 * strengthened and switched off by SpawnCopy, then switched on and counted by Activate a moment
 * later. OnPlay starts the routine and OnSuccess stops it.
 */
using System.Collections;
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;

namespace Gunwall.Levels;

public sealed partial class LevelEnemyManager
{
    const float ActivationDelay = 0.1f;
    const float AlivePollInterval = 0.1f;
    const float VictoryDelay = 0.5f;

    /// <summary>How many waves have begun to spawn.</summary>
    public int WaveReached { get; private set; }

    /// <summary>
    /// Delays add up: with a wave wait of 3 and a group wait of 3, the first copy is created about
    /// 6 seconds in. At rate 1 the next follows 1.1 seconds later, since ActivationDelay comes on
    /// top of the rate.
    /// </summary>
    public IEnumerator SpawnEnemyCo()
    {
        // One wait object serves the whole routine, so Seconds must be set before a yield that
        // needs a different delay.
        var wait = new WaitSeconds(0);
        foreach (var wave in EnemyWaves)
        {
            wait.Seconds = wave.wait;
            yield return wait;
            WaveReached++;
            foreach (var group in wave.enemySpawns)
            {
                wait.Seconds = group.wait;
                yield return wait;
                var template = enemyTemplates?.Find(group.enemy);
                if (template is null) Host.Log.Error($"[LevelEnemyManager] Unknown enemy kind \"{group.enemy}\"; its group is skipped");
                for (int n = 0; n < group.numberEnemy && template is not null; n++)
                {
                    var copy = SpawnCopy(template, group);
                    wait.Seconds = ActivationDelay;
                    yield return wait;
                    Activate(copy);
                    wait.Seconds = group.rate;
                    yield return wait;
                }
            }
        }
        // Polling begins only after the last group, so clearing the field between two waves does
        // not win the level.
        wait.Seconds = AlivePollInterval;
        while (IsEnemyAlive()) yield return wait;
        wait.Seconds = VictoryDelay;
        yield return wait;
        Services.Find<GameManager>()?.Victory();
    }

    SceneObject SpawnCopy(SceneObject template, EnemySpawn group)
    {
        var a = spawnPositionA?.Position ?? Owner.Position;
        var b = spawnPositionB?.Position ?? Owner.Position;
        var random = Scene!.Random;
        float x = random.Range(a.X, b.X);
        float y = random.Range(a.Y, b.Y);
        var copy = Scene.Instantiate(template, new Vector2(x, y), 0);
        if (copy.Get<Enemy>() is { } enemy) ApplyBonuses(enemy, group);
        copy.SetActive(false);
        // The position was drawn in world terms, so the world placement has to survive the change
        // of parent.
        copy.SetParent(Owner, keepWorldPlacement: true);
        return copy;
    }

    void ApplyBonuses(Enemy enemy, EnemySpawn group)
    {
        // The cast drops the fraction: health 25 with a bonus of 0.5 gains 12 and becomes 37.
        if (group.customHealth > 0) enemy.health += (int)(group.customHealth * enemy.health);
        if (group.customSpeed > 0)
        {
            float extra = enemy.walkSpeed * group.customSpeed;
            // Speed 2 with a bonus of 0.5 has a full extra of 1, so a random copy walks at between
            // 2 and 3.
            if (group.randomSpeed) extra = Scene!.Random.Range(0f, extra);
            enemy.walkSpeed += extra;
        }
        if (group.customAttackDmg > 0)
        {
            var owner = enemy.Owner;
            if (owner.Get<EnemyRangeAttack>() is { } range) range.damage += range.damage * group.customAttackDmg;
            if (owner.Get<EnemyMeleeAttack>() is { } melee) melee.dealDamage += melee.dealDamage * group.customAttackDmg;
            if (owner.Get<EnemyThrowAttack>() is { } thrower) thrower.damage += thrower.damage * group.customAttackDmg;
        }
    }

    void Activate(SceneObject copy)
    {
        copy.SetActive(true);
        // IsEnemyAlive looks only at this list, so a copy counts as alive from here on, not from
        // its creation.
        listEnemySpawned.Add(copy);
        currentSpawn += 1;
        Scene!.FindFirst<IEnemyWaveView>()?.UpdateEnemyWavePercent(currentSpawn, totalEnemy);
        TraceSpawn(copy);
    }

    void TraceSpawn(SceneObject copy)
    {
        if (Host.Trace is not { } trace) return;
        var enemy = copy.Get<Enemy>();
        var at = copy.Position;
        var line = trace.Begin("spawn").Field("id", copy.Id).Field("kind", copy.Name).Field("x", at.X).Field("y", at.Y);
        if (enemy is not null) line = line.Field("health", enemy.health).Field("walkSpeed", enemy.walkSpeed);
        line.End();
    }
}
