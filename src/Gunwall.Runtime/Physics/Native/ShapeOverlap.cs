using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Gunwall.Runtime.Physics.Native;

/// <summary>
/// Whether two shape children touch, by Aether's contact manifolds (they allocate nothing, unlike
/// <c>Collision.TestOverlap</c>). Chain children are tested as loose two-sided edges; edges never touch edges.
/// </summary>
internal sealed class ShapeOverlap
{
    readonly EdgeShape edgeA = new(default, new Vector2(1, 0));
    readonly EdgeShape edgeB = new(default, new Vector2(1, 0));
    Manifold manifold;

    public bool Test(Shape a, int childA, ref Transform xfA, Shape b, int childB, ref Transform xfB)
    {
        // Aether collides each pair of kinds one way round only; touching is symmetric, so turn the pair to suit.
        if (Rank(a) < Rank(b)) return Test(b, childB, ref xfB, a, childA, ref xfA);
        a = AsSimple(a, childA, edgeA);
        b = AsSimple(b, childB, edgeB);
        manifold = default;
        switch (a, b)
        {
            case (CircleShape ca, CircleShape cb):
                Collision.CollideCircles(ref manifold, ca, ref xfA, cb, ref xfB);
                break;
            case (PolygonShape pa, CircleShape cb):
                Collision.CollidePolygonAndCircle(ref manifold, pa, ref xfA, cb, ref xfB);
                break;
            case (PolygonShape pa, PolygonShape pb):
                Collision.CollidePolygons(ref manifold, pa, ref xfA, pb, ref xfB);
                break;
            case (EdgeShape ea, CircleShape cb):
                Collision.CollideEdgeAndCircle(ref manifold, ea, ref xfA, cb, ref xfB);
                break;
            case (EdgeShape ea, PolygonShape pb):
                Collision.CollideEdgeAndPolygon(ref manifold, ea, ref xfA, pb, ref xfB);
                break;
            default:
                return false;
        }
        return manifold.PointCount > 0;
    }

    /// <summary>The order Aether's collide calls take their shapes in: edges (and chains' edges) first, circles last.</summary>
    static int Rank(Shape shape) => shape switch
    {
        EdgeShape or ChainShape => 2,
        PolygonShape => 1,
        _ => 0,
    };

    static Shape AsSimple(Shape shape, int child, EdgeShape scratch)
    {
        if (shape is not ChainShape chain) return shape;
        scratch.Set(chain.Vertices[child], chain.Vertices[child + 1]);
        scratch.HasVertex0 = false;
        scratch.HasVertex3 = false;
        return scratch;
    }
}
