namespace Gunwall.Economy;

/// <summary>Every <see cref="stars"/> stars earned over all levels open one chest of <see cref="coins"/> coins.</summary>
public sealed class StarChestContent
{
    public int stars = 10;
    public int coins = 100;
}
