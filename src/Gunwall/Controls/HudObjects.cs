using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Weapons;

namespace Gunwall.Controls;

/// <summary>
/// The HUD as built: its root (hidden until the start panel has gone), the HUD behaviour, the boss bar, and the
/// empty slots where the gunner's controls go. Each slot is a rectangle of the layout; a control put in one with its
/// default layout box fills it.
/// </summary>
public sealed record HudObjects(
    SceneObject Root,
    Hud Hud,
    Button PauseButton,
    SceneObject MoveArea,
    SceneObject BottomBar,
    SceneObject GunChooser,
    SceneObject Zones,
    SceneObject RightColumn,
    SceneObject Speed,
    SceneObject Boost,
    SceneObject Grenade,
    SceneObject Rocket,
    BossBar Boss);
