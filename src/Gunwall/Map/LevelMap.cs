using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Map;

/// <summary>The level map as built: its full-screen holder, the controller, the level buttons and the map's own buttons.</summary>
public sealed record LevelMap(SceneObject Root, LevelMapController Controller, IReadOnlyList<Level> Levels, Button Pre, Button Next, Button Close, Button? Unlock)
{
    public StarChest? Chest { get; init; }
}
