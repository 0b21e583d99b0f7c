using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Gunwall.Runtime.Physics.Native;

/// <summary>The circle, box and point that queries test with, resized in place so a query allocates nothing.</summary>
internal sealed class QueryShapes
{
    DistanceProxy circleProxy;
    DistanceProxy boxProxy;
    DistanceProxy pointProxy;

    public QueryShapes()
    {
        Circle = new CircleShape(0.5f, 0f);
        // Queries measure to the real outline, so the box gets no skin.
        Box = new PolygonShape(PolygonTools.CreateRectangle(0.5f, 0.5f), 0f) { Radius = 0f };
        circleProxy = new DistanceProxy(Circle, 0);
        boxProxy = new DistanceProxy(Box, 0);
        pointProxy = new DistanceProxy(new CircleShape(0f, 0f), 0);
    }

    public CircleShape Circle { get; }
    public PolygonShape Box { get; }

    public ref DistanceProxy CircleProxy => ref circleProxy;
    public ref DistanceProxy BoxProxy => ref boxProxy;

    /// <summary>A bare point at the shape's origin, for finding the closest point of a collider.</summary>
    public ref DistanceProxy PointProxy => ref pointProxy;

    public void SetCircle(float radius)
    {
        Circle.Radius = radius;
        ProxyAccess.Radius(ref circleProxy) = radius;
    }

    /// <summary>Resizes the centred box; its edge normals do not depend on its size, so they stay valid.</summary>
    public void SetBox(Vector2 halfSize)
    {
        var vertices = Box.Vertices;
        var proxyVertices = ProxyAccess.Vertices(ref boxProxy);
        for (int i = 0; i < vertices.Count; i++)
        {
            var v = vertices[i];
            var resized = new AVector2(MathF.CopySign(halfSize.X, v.X), MathF.CopySign(halfSize.Y, v.Y));
            vertices[i] = resized;
            proxyVertices[i] = resized;
        }
    }
}
