namespace Gunwall.Guns;

/// <summary>One upgrade step of a gun: what reaching it costs and the damage it gives. Step 0 is the gun as it comes.</summary>
public sealed class UpgradeStep
{
    public int price;
    public int damage;
}
