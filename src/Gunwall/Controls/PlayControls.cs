using Gunwall.Boosts;
using Gunwall.Guns;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Weapons;
using Gunwall.Zones;

namespace Gunwall.Controls;

/// <summary>The gunner's controls as placed in the HUD, for the bot and the tests to find without searching.</summary>
public sealed record PlayControls(
    SceneObject MoveArea,
    IReadOnlyList<GunChooserBar> Guns,
    IReadOnlyList<EffectZoneButton> Zones,
    IncreaseGameSpeed Speed,
    Button SpeedButton,
    BoostItems Boosts,
    Button BoostToggle,
    GrenadeButtonControl Grenade,
    Button GrenadeButton,
    RocketButtonControl Rocket,
    Button RocketButton);
