using Gunwall.Fortress;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Shop;

/// <summary>The shop as built: its tabs and their panels, the balance, the items and the not-enough-coins panel.</summary>
public sealed record ShopPanel(
    SceneObject Root,
    ShopManager Manager,
    Button[] Tabs,
    Button Close,
    Label Coins,
    ShopItemUpgrade Wall,
    Button WallBuy,
    IReadOnlyList<ShopCharacterUpgrade> Guns,
    IReadOnlyList<Button> GunBuys,
    IReadOnlyList<ShopItemReward> Packs,
    IReadOnlyList<Button> PackBuys,
    NotEnoughCoins NotEnough);
