using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Shop;

/// <summary>Keeps the shop's balance label on the stored coins; the label is rewritten only when the number changes.</summary>
public sealed class ShopCoins : Behaviour
{
    public Label? coinTxt;

    protected override void OnActivate() => coinTxt?.SetNumber(GlobalValue.SavedCoins);

    protected override void OnFrame() => coinTxt?.SetNumber(GlobalValue.SavedCoins);
}
