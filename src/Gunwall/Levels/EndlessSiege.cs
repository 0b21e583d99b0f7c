using Gunwall.Enemies.Content;
using Gunwall.Runtime.Common;

namespace Gunwall.Levels;

/// <summary>
/// The endless siege's waves, made from a seed: each wave asks more health than the one before, mixes every kind
/// the player has met in the campaign, and every tenth wave brings a boss the player has beaten.
/// </summary>
public static class EndlessSiege
{
    /// <summary>The level number the siege plays under; no campaign level has it.</summary>
    public const int Level = 0;

    /// <summary>Passing this campaign level opens the siege.</summary>
    public const int UnlockedAfter = 10;

    /// <summary>More waves than anyone lasts: the siege has no last wave in practice.</summary>
    public const int WaveCount = 200;

    public const int BossEvery = 10;

    const float FirstWaveHealth = 900;
    const float Growth = 1.12f;
    const float ExtraHealthPerWave = 0.04f;
    const int MostKindsAWave = 3;

    public static bool IsOpen(int levelsPassed) => levelsPassed >= UnlockedAfter;

    /// <summary>The enemy health wave <paramref name="wave"/> (from 1) asks, before bosses.</summary>
    public static float WaveHealth(int wave) => FirstWaveHealth * MathF.Pow(Growth, wave - 1);

    /// <summary>The siege as a level: kinds and bosses are those of the campaign levels up to the one after <paramref name="levelsPassed"/>.</summary>
    public static LevelWave Build(int seed, IReadOnlyList<LevelWave> campaign, EnemyCatalog catalog, int levelsPassed, int waves = WaveCount)
    {
        var (kinds, bosses) = Met(campaign, catalog, levelsPassed);
        var random = new SeededRandom(seed);
        var record = new LevelWave { level = Level, world = 0, backgroundSprite = Background(campaign, levelsPassed), Waves = new EnemyWave[waves] };
        for (int n = 1; n <= waves; n++) record.Waves[n - 1] = Wave(n, random, kinds, bosses, catalog);
        return record;
    }

    static EnemyWave Wave(int n, SeededRandom random, List<string> kinds, List<string> bosses, EnemyCatalog catalog)
    {
        float extra = ExtraHealthPerWave * (n - 1);
        float budget = WaveHealth(n);
        var groups = new List<EnemySpawn>();
        if (n % BossEvery == 0 && bosses.Count > 0)
        {
            string boss = bosses[(n / BossEvery - 1) % bosses.Count];
            groups.Add(new EnemySpawn { wait = 2, enemy = boss, numberEnemy = 1, rate = 2, customHealth = extra });
        }
        int count = Math.Min(MostKindsAWave, kinds.Count);
        for (int i = 0; i < count; i++)
        {
            string kind = kinds[random.Range(0, kinds.Count)];
            float health = HealthOf(catalog, kind) * (1 + extra);
            int number = Math.Max(1, (int)MathF.Round(budget / count / health));
            float rate = MathF.Max(0.35f, 1.6f - 0.03f * n);
            groups.Add(new EnemySpawn { wait = i == 0 ? 2 : 1, enemy = kind, numberEnemy = number, rate = rate, customHealth = extra });
        }
        return new EnemyWave { wait = n == 1 ? 3 : 5, enemySpawns = [.. groups] };
    }

    /// <summary>The ordinary kinds and the bosses spawned by the campaign levels the player has reached, in the order first met.</summary>
    static (List<string> Kinds, List<string> Bosses) Met(IReadOnlyList<LevelWave> campaign, EnemyCatalog catalog, int levelsPassed)
    {
        var kinds = new List<string>();
        var bosses = new List<string>();
        foreach (var level in campaign)
        {
            if (level.level > levelsPassed + 1) continue;
            foreach (var spawn in level.Waves.SelectMany(w => w.enemySpawns))
            {
                bool boss = catalog.Kinds.TryGetValue(spawn.enemy, out var kind) && kind.boss == true;
                // A boss joins only once it has been beaten.
                var list = boss ? (level.level <= levelsPassed ? bosses : null) : kinds;
                if (list is not null && !list.Contains(spawn.enemy)) list.Add(spawn.enemy);
            }
        }
        if (kinds.Count == 0) kinds.Add("walker");
        return (kinds, bosses);
    }

    static string? Background(IReadOnlyList<LevelWave> campaign, int levelsPassed) =>
        campaign.LastOrDefault(l => l.level <= Math.Max(1, levelsPassed))?.backgroundSprite;

    static int HealthOf(EnemyCatalog catalog, string kind) =>
        catalog.Kinds.TryGetValue(kind, out var found) ? found.health ?? 100 : 100;
}
