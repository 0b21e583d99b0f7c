using Gunwall.Enemies.Building;
using Gunwall.Enemies.Content;
using Gunwall.Fortress;
using Gunwall.Guns;

namespace Gunwall.Play;

/// <summary>The checked content the play scene is built from; the levels themselves come through the level setup.</summary>
public sealed record PlayingSceneContent(EnemyCatalog Enemies, GunsContent Guns, FortressContent Fortress)
{
    /// <summary>Pictures for the enemies and the wall; tests may build the scene without them.</summary>
    public EnemyArt Art { get; init; } = EnemyArt.Game;
}
