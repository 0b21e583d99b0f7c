using Gunwall.Economy;
using Gunwall.Enemies.Content;
using Gunwall.Fortress;
using Gunwall.Guns;
using Gunwall.Levels;
using Gunwall.Runtime.Storage;

namespace Gunwall.App;

/// <summary>Every content file, read and checked together before anything opens.</summary>
public sealed record GameContent(EnemyCatalog Enemies, List<LevelWave> Levels, GunsContent Guns, FortressContent Fortress, EconomyContent Economy)
{
    /// <exception cref="ContentException">A file is missing, broken, fails a check or names an unknown enemy kind.</exception>
    public static GameContent Load(string? contentDirectory)
    {
        var enemies = EnemyKindsLoader.Load(contentDirectory);
        var levels = LevelContentLoader.Load(contentDirectory, enemies.KnownKinds);
        return new GameContent(enemies, levels, GunsContentLoader.Load(contentDirectory), FortressContentLoader.Load(contentDirectory),
            EconomyContentLoader.Load(contentDirectory));
    }
}
