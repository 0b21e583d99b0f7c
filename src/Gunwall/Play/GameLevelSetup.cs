using Gunwall.Levels;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;

namespace Gunwall.Play;

/// <summary>Every level record, kept across scene changes, looked up by the level being played.</summary>
public sealed class GameLevelSetup : Behaviour
{
    public List<LevelWave> levelWaves = [];

    protected override void OnCreate()
    {
        if (Owner.Parent is null) Scene!.KeepAlive(Owner);
    }

    /// <summary>The waves of the first record for the level being played, or null when none matches.</summary>
    public EnemyWave[]? GetLevelWave() => Playing()?.Waves;

    /// <summary>The background picture's name of the level being played, or null.</summary>
    public string? GetBackground() => Playing()?.backgroundSprite;

    public int GetTotalLevels() => levelWaves.Count;

    public bool IsFinalLevel() => Services.Get<RunState>().LevelPlaying == levelWaves.Count;

    LevelWave? Playing()
    {
        var run = Services.Get<RunState>();
        if (run.LevelPlaying == EndlessSiege.Level && run.Endless is { } siege) return siege;
        foreach (var record in levelWaves)
        {
            if (record.level == Services.Get<RunState>().LevelPlaying) return record;
        }
        return null;
    }
}
