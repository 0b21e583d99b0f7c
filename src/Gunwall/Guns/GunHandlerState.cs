namespace Gunwall.Guns;

/// <summary>What the gun in hand is doing; it fires only while <see cref="AVAILABLE"/>.</summary>
public enum GunHandlerState
{
    AVAILABLE = 0,

    /// <summary>Kept for the guns' animation events; the game's code never enters it.</summary>
    SWAPPING = 1,

    RELOADING = 2,

    /// <summary>Clip and store are spent; the roster is handing over to the pistol.</summary>
    EMPTY = 3,
}
