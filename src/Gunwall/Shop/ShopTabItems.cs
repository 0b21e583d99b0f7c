using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Shop;

/// <summary>One tab's panel of the shop with its items and their buy buttons, in the same order.</summary>
public sealed record ShopTabItems<T>(SceneObject Panel, List<T> Items, List<Button> Buys);
