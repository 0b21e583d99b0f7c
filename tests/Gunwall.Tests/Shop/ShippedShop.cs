using Gunwall.App;
using Gunwall.Shop;

namespace Gunwall.Tests.Shop;

/// <summary>The shop as the shipped content makes it, loaded once for the tests that open the real shop.</summary>
public static class ShippedShop
{
    static readonly Lazy<ShopContent> Loaded = new(() =>
    {
        var content = GameContent.Load(null);
        return new ShopContent(content.Guns, content.Fortress);
    });

    public static ShopContent Content => Loaded.Value;
}
