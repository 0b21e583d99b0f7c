using System.Numerics;

namespace Gunwall.Enemies.Movement;

/// <summary>The four corners of a body's box shrunk by the skin width, in world coordinates.</summary>
public struct RaycastOrigins
{
    public Vector2 topLeft;
    public Vector2 topRight;
    public Vector2 bottomLeft;
    public Vector2 bottomRight;
}
