using Gunwall.Progression;
using Gunwall.Runtime.Objects;

namespace Gunwall.Play;

/// <summary>
/// Counts the level's coins for the run report: the balance the level began with, and every rise of the balance
/// during play (what the player picked up), apart from what was spent.
/// </summary>
public sealed partial class PlayTally : Behaviour
{
    public int startCoins;
    public int collected;

    int lastBalance;

    protected override void OnCreate()
    {
        startCoins = Services.Get<Progress>().Coins;
        lastBalance = startCoins;
    }

    protected override void OnLateFrame()
    {
        int balance = Services.Get<Progress>().Coins;
        if (balance > lastBalance) collected += balance - lastBalance;
        lastBalance = balance;
    }
}
