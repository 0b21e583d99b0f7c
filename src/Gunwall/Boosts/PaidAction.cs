using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Sound;

namespace Gunwall.Boosts;

/// <summary>The coin side of the paid buttons: refuse with the not-enough-coins sound, or take the price after acting.</summary>
internal static class PaidAction
{
    public static bool CanPay(Behaviour button, string item, int price)
    {
        int balance = button.Services.Get<Progress>().Coins;
        if (balance >= price) return true;
        if (button.Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.soundNotEnoughCoin);
        button.Scene?.Host.Trace?.Begin("refused").Field("item", item).Field("price", price).Field("balance", balance).End();
        return false;
    }

    /// <param name="item">Also the trace event's name: "grenade" or "rocket".</param>
    public static void Pay(Behaviour button, string item, int price)
    {
        var progress = button.Services.Get<Progress>();
        int balance = progress.Coins - price;
        progress.Coins = balance;
        button.Scene?.Host.Trace?.Begin(item).Field("price", price).Field("balance", balance).End();
    }
}
