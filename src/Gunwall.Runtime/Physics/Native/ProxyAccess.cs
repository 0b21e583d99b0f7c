using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Gunwall.Runtime.Physics.Native;

/// <summary>
/// Aether's only public way to make a distance proxy allocates its vertex array; the query shapes of casts
/// change size on every call, so they keep one proxy each and rewrite its vertices and radius in place.
/// Bound to Aether.Physics2D 2.2.0's field names; the cast tests fail loudly if a new version renames them.
/// </summary>
internal static class ProxyAccess
{
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "Vertices")]
    public static extern ref AVector2[] Vertices(ref DistanceProxy proxy);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "Radius")]
    public static extern ref float Radius(ref DistanceProxy proxy);
}
