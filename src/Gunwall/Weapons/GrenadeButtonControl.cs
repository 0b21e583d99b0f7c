using System.Globalization;
using Gunwall.Boosts;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Weapons;

/// <summary>The grenade button: pays the price and has the gunner in hand throw a grenade.</summary>
public sealed class GrenadeButtonControl : Behaviour
{
    public Label? priceTxt;
    public int price;

    protected override void OnFirstFrame()
    {
        if (Services.Find<GameMode>() is { } mode) price = mode.grenadePrice;
        if (priceTxt is not null) priceTxt.Text = "$" + price.ToString(CultureInfo.InvariantCulture);
    }

    public void ThrowGrenade()
    {
        if (!PaidAction.CanPay(this, "grenade", price)) return;
        Services.Find<GameManager>()!.Player!.ThrowGrenade();
        PaidAction.Pay(this, "grenade", price);
    }
}
