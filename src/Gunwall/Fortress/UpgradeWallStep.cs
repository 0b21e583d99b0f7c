namespace Gunwall.Fortress;

/// <summary>One buyable wall step; step 0 is the wall the player starts with and is never charged.</summary>
public sealed class UpgradeWallStep
{
    public int price;
    public int health;
}
