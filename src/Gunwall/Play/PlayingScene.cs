using Gunwall.Camera;
using Gunwall.Controls;
using Gunwall.Fortress;
using Gunwall.Levels;
using Gunwall.Map;
using Gunwall.Menus;
using Gunwall.Player;
using Gunwall.Pooling;
using Gunwall.Runtime.Objects;
using Gunwall.TutorialPrompts;
using Gunwall.Weapons;
using Gunwall.Zones;

namespace Gunwall.Play;

/// <summary>The play scene as built, so tests, the report and the bot reach its parts directly.</summary>
public sealed record PlayingScene(
    LevelWave? Level,
    CameraRig Camera,
    SceneObject Ground,
    Wall Fortress,
    GameManager Game,
    ObjectPool Pool,
    CharacterManager Roster,
    LevelEnemyManager Spawner,
    RocketManager Rockets,
    EffectZoneManager Zones,
    InGameMenu Menu,
    PlayControls Controls,
    SwipeHint SwipeHint,
    PlayTally Tally);
