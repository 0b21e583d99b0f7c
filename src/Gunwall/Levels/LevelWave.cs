using Gunwall.Battlefield;

namespace Gunwall.Levels;

/// <summary>One level: its number, its page of the level map, its background and its waves.</summary>
public sealed class LevelWave
{
    /// <summary>Counted from 1 over all worlds.</summary>
    public int level = 1;

    /// <summary>The page of the level map the level sits on.</summary>
    public int world = 1;

    /// <summary>Name of the battlefield's background picture.</summary>
    public string? backgroundSprite;

    /// <summary>In the order they are spawned.</summary>
    public EnemyWave[] Waves = [];

    /// <summary>A boss level may ask much more of the player than the level before it.</summary>
    public bool boss;

    /// <summary>Optional: a hill on the field that the enemies walk over.</summary>
    public GroundHill? hill;

    /// <summary>Optional: a one-way platform over the field.</summary>
    public GroundPlatform? platform;

    /// <summary>Optional: a second one-way platform, e.g. higher and nearer the wall than the first.</summary>
    public GroundPlatform? secondPlatform;

    /// <summary>Optional: a ditch the enemies walk down into and climb out of; its height is the depth.</summary>
    public GroundHill? ditch;
}
