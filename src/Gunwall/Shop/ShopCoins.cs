using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Shop;

/// <summary>Keeps the shop's balance label on the stored coins, rewritten when the balance changes.</summary>
public sealed class ShopCoins : Behaviour
{
    public Label? coinTxt;

    CoinBalanceWatch? coins;

    protected override void OnCreate() => coins = new CoinBalanceWatch(balance => coinTxt?.SetNumber(balance));

    protected override void OnActivate() => coins!.Start(Services.Get<Progress>());

    protected override void OnDeactivate() => coins?.Stop();
}
