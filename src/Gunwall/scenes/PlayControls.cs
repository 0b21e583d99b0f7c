using Gunwall.Player;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Scenes;

/// <summary>The gunner's controls as placed in the HUD, for the bot and the tests to find without searching.</summary>
public sealed record PlayControls(
    SceneObject MoveArea,
    IReadOnlyList<CharacterChooseUI> Guns,
    IReadOnlyList<AffectZoneButton> Zones,
    IncreaseGameSpeed Speed,
    Button SpeedButton,
    BoostItemUI Boosts,
    Button BoostToggle,
    GrenadeBtn Grenade,
    Button GrenadeButton,
    RocketBtn Rocket,
    Button RocketButton);
