/*
 * Builds a small, complete GameContent in code, for tests that need known prices, damage and coin
 * drops. The init properties hold the values a test may vary, usually through a with expression on
 * the record, and Build turns them into enemies, levels, guns, a fortress and a default economy.
 * Each Build call makes new objects, so contents built from one record do not share them.
 */
using Gunwall.App;
using Gunwall.Economy;
using Gunwall.Enemies.Content;
using Gunwall.Fortress;
using Gunwall.Guns;
using Gunwall.Levels;

namespace Gunwall.Tests.Campaign;

/// <summary>
/// A made-up campaign that keeps every balance rule: three levels of one enemy kind, a pistol and dual pistols, a
/// wall with one step. A test changes one thing to break one rule.
/// </summary>
public sealed record TinyContent
{
    /// <summary>
    /// Set against the guns' first steps: 40 health is two hits of the pistol's 20, or three of the
    /// dual pistols' 18.
    /// </summary>
    public int Health { get; init; } = 40;
    public int CoinValue { get; init; } = 20;
    /// <summary>
    /// The length sets the number of levels. Boss is read at the same index, so it needs at least
    /// as many entries or Build throws.
    /// </summary>
    public int[] Counts { get; init; } = [5, 6, 7];
    public bool[] Boss { get; init; } = [false, false, false];
    /// <summary>
    /// Both dual pistol steps are derived from this, so changing it moves the damage but keeps the
    /// gain of the upgrade at 7.
    /// </summary>
    public int DualDamage { get; init; } = 18;

    public GameContent Build()
    {
        var grunt = new EnemyKind
        {
            health = Health,
            GiveCoinWhenDie = new CoinDropBlock { chanceSpawnMoney = 1, coinGiveMin = CoinValue, coinGiveMax = CoinValue + 1 },
        };
        var enemies = new EnemyCatalog(new Dictionary<string, EnemyKind> { ["grunt"] = grunt });
        // Each level is a single wave with one spawn of n grunts. The enemy name must match the
        // catalog key above.
        var levels = Counts.Select((n, i) => new LevelWave
        {
            level = i + 1,
            world = 1,
            boss = Boss[i],
            Waves = [new EnemyWave { wait = 0, enemySpawns = [new EnemySpawn { wait = 0, enemy = "grunt", numberEnemy = n, rate = 1 }] }],
        }).ToList();
        // The first step is the free starting state and later ones are bought, so a gun with three
        // entries has two upgrades. The dual pistols carry 14 + 84 = 98 bullets in all.
        var guns = new GunsContent
        {
            guns =
            [
                new GunContent { gunType = GunType.Pistol, unlockAtLevel = 1, rate = 0.4f, reloadTime = 1.2f, accuracy = 1, maxBulletClip = 7, maxBulletStore = -1, UpgradeSteps = [Step(0, 20), Step(50, 30), Step(50, 40)] },
                new GunContent { gunType = GunType.DualPistol, unlockAtLevel = 1, rate = 0.4f, reloadTime = 1.5f, accuracy = 1, maxBulletClip = 14, maxBulletStore = 84, dualShot = true, UpgradeSteps = [Step(0, DualDamage), Step(100, DualDamage + 7)] },
            ],
        };
        // One purchase of 100 takes the wall from 500 to 800 health.
        var fortress = new FortressContent { UpgradeSteps = [new UpgradeWallStep { price = 0, health = 500 }, new UpgradeWallStep { price = 100, health = 800 }] };
        return new GameContent(enemies, levels, guns, fortress, new EconomyContent());
    }

    static UpgradeStep Step(int price, int damage) => new() { price = price, damage = damage };
}
