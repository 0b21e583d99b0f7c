namespace Gunwall.Guns;

/// <summary>The player's five guns. The names are part of the stored upgrade keys, so they never change.</summary>
public enum GunType
{
    Pistol = 0,
    DualPistol = 1,
    Submachine = 2,
    Shotgun = 3,
    Machinegun = 4,
}
