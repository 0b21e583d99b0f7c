namespace Gunwall.Settings;

/// <summary>What a key can do in a level. Their names are part of the stored binding keys: never rename one.</summary>
public enum GameAction
{
    Gun1,
    Gun2,
    Gun3,
    Gun4,
    Gun5,
    Grenade,
    Rocket,
    LightningZone,
    FrostZone,
    PoisonZone,
    BoostPanel,
    SpeedToggle,
    Pause,
}
