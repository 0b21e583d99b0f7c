using Gunwall.Enemies.Building;
using Gunwall.Enemies.Content;
using Gunwall.Enemies.Drops;
using Gunwall.Levels;
using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Economy;

/// <summary>A level's totals worked out from its waves: the enemy health, the coins its drops are worth and how long it lasts.</summary>
public static class LevelFigures
{
    /// <summary>Seconds the last enemy spends between coming into the gunner's reach and the wall.</summary>
    public const float MarchSeconds = 6;

    const float ActivationDelay = 0.1f;
    const int DefaultHealth = 100;
    const float DefaultCoinChance = 0.2f;
    const int DefaultCoinMin = 5;
    const int DefaultCoinMax = 10;
    const float DefaultItemChance = 0.5f;

    public static float TotalHealth(LevelWave level, EnemyCatalog enemies)
    {
        float total = 0;
        foreach (var group in Groups(level))
        {
            int health = Kind(enemies, group.enemy)?.health ?? DefaultHealth;
            if (group.customHealth > 0) health += (int)(group.customHealth * health);
            total += group.numberEnemy * health;
        }
        return total;
    }

    /// <summary>The coins every drop of the level is worth on average, were every enemy killed and every coin picked up.</summary>
    public static float DropCoins(LevelWave level, EnemyCatalog enemies)
    {
        float total = 0;
        foreach (var group in Groups(level)) total += group.numberEnemy * DropCoins(Kind(enemies, group.enemy));
        return total;
    }

    public static float DropCoins(EnemyKind? kind)
    {
        var coin = kind?.GiveCoinWhenDie;
        float chance = Math.Clamp(coin?.chanceSpawnMoney ?? DefaultCoinChance, 0, 1);
        int min = coin?.coinGiveMin ?? DefaultCoinMin;
        int max = coin?.coinGiveMax ?? DefaultCoinMax;
        float coins = chance * (min + Math.Max(min, max - 1)) * 0.5f;
        if (kind?.SpawnItemHelper is { Items: { Length: > 0 } items } drop && drop.spawnWhenDie != false)
        {
            float bags = items.Count(i => i == DropItemNames.CoinBag) / (float)items.Length;
            coins += Math.Clamp(drop.chanceSpawn ?? DefaultItemChance, 0, 1) * bags * EnemyEffectTemplates.CoinBagValue;
        }
        return coins;
    }

    /// <summary>Seconds from the level's start until its last enemy is out.</summary>
    public static float SpawnSeconds(LevelWave level)
    {
        float t = 0;
        foreach (var wave in level.Waves)
        {
            t += wave.wait;
            foreach (var group in wave.enemySpawns) t += group.wait + group.numberEnemy * (ActivationDelay + group.rate);
        }
        return t;
    }

    /// <summary>The damage per second that clears the level's enemies as they come.</summary>
    public static float NeededDamagePerSecond(LevelWave level, EnemyCatalog enemies) =>
        TotalHealth(level, enemies) / (SpawnSeconds(level) + MarchSeconds);

    static IEnumerable<EnemySpawn> Groups(LevelWave level) => level.Waves.SelectMany(w => w.enemySpawns);

    static EnemyKind? Kind(EnemyCatalog enemies, string name) => enemies.Kinds.TryGetValue(name, out var kind) ? kind : null;
}
