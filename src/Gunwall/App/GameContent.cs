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
    /// <summary>
    /// The files are read side by side (reading and checking them is most of a start's work), but their errors are
    /// reported in the same order as one after the other: enemies, levels, guns, fortress, economy.
    /// </summary>
    /// <exception cref="ContentException">A file is missing, broken, fails a check or names an unknown enemy kind.</exception>
    public static GameContent Load(string? contentDirectory)
    {
        var enemies = Task.Run(() => EnemyKindsLoader.Load(contentDirectory));
        var guns = Task.Run(() => GunsContentLoader.Load(contentDirectory));
        var fortress = Task.Run(() => FortressContentLoader.Load(contentDirectory));
        var economy = Task.Run(() => EconomyContentLoader.Load(contentDirectory));
        var catalog = enemies.GetAwaiter().GetResult();
        var levels = LevelContentLoader.Load(contentDirectory, catalog.KnownKinds);
        return new GameContent(catalog, levels, guns.GetAwaiter().GetResult(), fortress.GetAwaiter().GetResult(), economy.GetAwaiter().GetResult());
    }
}
