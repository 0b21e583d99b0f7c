using System.Globalization;
using Gunwall.Boosts;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Weapons;

/// <summary>The rocket button: pays the price and calls a rocket down on the battlefield.</summary>
public sealed class RocketButtonControl : Behaviour
{
    public Label? priceTxt;
    public int price;

    protected override void OnFirstFrame()
    {
        if (Services.Find<GameMode>() is { } mode) price = mode.rocketPrice;
        if (priceTxt is not null) priceTxt.Text = "$" + price.ToString(CultureInfo.InvariantCulture);
    }

    public void FireRocket()
    {
        if (!PaidAction.CanPay(this, "rocket", price)) return;
        Services.Find<RocketManager>()!.FireRocket();
        PaidAction.Pay(this, "rocket", price);
    }
}
