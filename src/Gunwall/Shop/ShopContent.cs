using Gunwall.Fortress;
using Gunwall.Guns;

namespace Gunwall.Shop;

/// <summary>The content the shop sells from: the same guns and wall steps the play scene is built from.</summary>
public sealed record ShopContent(GunsContent Guns, FortressContent Fortress);
