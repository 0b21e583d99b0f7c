using System.Globalization;
using Gunwall.Boosts;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Weapons;

/// <summary>A HUD button that sells one use of a weapon: shows the level's price, and acts only when the coins cover it.</summary>
public abstract class PaidButtonControl : Behaviour
{
    public Label? priceTxt;
    public int price;

    /// <summary>The item's name in the trace: "grenade" or "rocket".</summary>
    protected abstract string Item { get; }

    protected abstract int PriceIn(GameMode mode);

    /// <summary>The use itself, once the price is known to be covered; the coins are taken after it.</summary>
    protected abstract void Use();

    protected override void OnFirstFrame()
    {
        if (Services.Find<GameMode>() is { } mode) price = PriceIn(mode);
        if (priceTxt is not null) priceTxt.Text = "$" + price.ToString(CultureInfo.InvariantCulture);
    }

    protected void Buy()
    {
        if (!PaidAction.CanPay(this, Item, price)) return;
        Use();
        PaidAction.Pay(this, Item, price);
    }
}
