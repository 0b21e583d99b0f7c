namespace Gunwall.Progression;

/// <summary>What lives for one run of the game and is never stored: the level being played and the sound switches.</summary>
public sealed class RunState
{
    /// <summary>The level being played, counted from 1 over all worlds.</summary>
    public int LevelPlaying { get; set; } = 1;

    public int WorldPlaying { get; set; } = 1;

    /// <summary>The endless siege's waves while one is played (its level number is 0, no campaign level's).</summary>
    public Levels.LevelWave? Endless { get; set; }

    public bool IsSound { get; set; } = true;

    public bool IsMusic { get; set; } = true;

    /// <summary>True until the home scene has been opened once in this run.</summary>
    public bool IsFirstOpenMainMenu { get; set; } = true;
}
