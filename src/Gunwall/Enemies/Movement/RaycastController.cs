using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Enemies.Movement;

/// <summary>
/// The box a body casts its movement rays from: how many rays on each side, how far apart, and the
/// corners they start at. Both are recomputed from the collider on every move, so a box that changes size is followed.
/// </summary>
public class RaycastController : Behaviour
{
    public const float skinWidth = 0.015f;

    public LayerMask collisionMask;
    public int horizontalRayCount = 4;
    public int verticalRayCount = 4;
    public float horizontalRaySpacing;
    public float verticalRaySpacing;
    public BoxCollider? boxcollider;
    public bool disableBoxColliderOnStart;
    public RaycastOrigins raycastOrigins;

    protected override void OnCreate()
    {
        boxcollider ??= Owner.Get<BoxCollider>();
        if (disableBoxColliderOnStart && boxcollider is not null) boxcollider.Enabled = false;
    }

    protected override void OnFirstFrame() => CalculateRaySpacing();

    public void CalculateRaySpacing()
    {
        var bounds = ShrunkenBounds();
        horizontalRayCount = Math.Max(horizontalRayCount, 2);
        verticalRayCount = Math.Max(verticalRayCount, 2);
        horizontalRaySpacing = bounds.Size.Y / (horizontalRayCount - 1);
        verticalRaySpacing = bounds.Size.X / (verticalRayCount - 1);
    }

    public void UpdateRaycastOrigins()
    {
        var bounds = ShrunkenBounds();
        raycastOrigins.bottomLeft = bounds.Min;
        raycastOrigins.bottomRight = new Vector2(bounds.Max.X, bounds.Min.Y);
        raycastOrigins.topLeft = new Vector2(bounds.Min.X, bounds.Max.Y);
        raycastOrigins.topRight = bounds.Max;
    }

    Bounds ShrunkenBounds() => boxcollider!.Bounds.Expanded(skinWidth * -2);
}
