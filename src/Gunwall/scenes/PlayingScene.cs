using Gunwall.GameFlow;
using Gunwall.Menus;
using Gunwall.Player;
using Gunwall.Runtime.Objects;
using Gunwall.Services;

namespace Gunwall.Scenes;

/// <summary>The play scene as built, so tests, the report and the bot reach its parts directly.</summary>
public sealed record PlayingScene(
    LevelWave? Level,
    CameraRig Camera,
    SceneObject Ground,
    TheFortrest Fortress,
    GameManager Game,
    SpawnSystemHelper Pool,
    CharacterManager Roster,
    LevelEnemyManager Spawner,
    RocketManager Rockets,
    AffectZoneManager Zones,
    InGameMenu Menu,
    PlayControls Controls,
    Helper_Swipe SwipeHint,
    PlayTally Tally);
