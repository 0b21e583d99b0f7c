using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Enemies;

/// <summary>
/// An enemy's sensor: is anything of the target layers ahead? Looks along a fan of lines, or tests a
/// circle or a box turned to the side it looks at.
/// </summary>
public sealed class CheckTargetHelper : Behaviour
{
    public enum CheckTargetType
    {
        LookAHead = 0,
        Circle = 1,
        Box = 2,
    }

    public CheckTargetType checkTargetType = CheckTargetType.LookAHead;
    public LayerMask targetLayer;
    public SceneObject? checkPoint;
    public float detectDistance = 5;
    public float width = 5;
    public int numberLineCheck = 5;
    public float radius = 3;
    public Vector2 circleOffset;
    public Vector2 size = new(5, 2);
    public Vector2 boxOffset;
    public int dir = 1;
    public Vector2 limitUp;

    /// <param name="direction">+1 looks to world +x; anything else looks left.</param>
    public bool CheckTarget(int direction)
    {
        checkPoint ??= Owner;
        dir = direction;
        var p = checkPoint.Position;
        var physics = Scene!.Physics;
        switch (checkTargetType)
        {
            case CheckTargetType.LookAHead:
                return LookAhead(p, direction);
            case CheckTargetType.Circle:
                circleOffset.X = MathF.Abs(circleOffset.X) * direction;
                return physics.OverlapCircle(p + circleOffset, radius, targetLayer) is not null;
            case CheckTargetType.Box:
                boxOffset.X = MathF.Abs(boxOffset.X) * direction;
                return physics.OverlapBox(p + boxOffset, size, 0, targetLayer) is not null;
            default:
                return false;
        }
    }

    /// <summary>
    /// Lines from the check point to points spread evenly down the fan's far end; every line is tested.
    /// With no spacing to spread (a count of 0) the one line runs to the middle of the far end.
    /// </summary>
    bool LookAhead(Vector2 p, int direction)
    {
        var ahead = new Vector2(direction == 1 ? detectDistance : -detectDistance, 0);
        var up = checkPoint!.Up;
        limitUp = p + ahead + up * (width * 0.5f);
        var physics = Scene!.Physics;
        SceneObject? target = null;
        if (numberLineCheck == 0)
        {
            var hit = physics.Linecast(p, limitUp - up * (width * 0.5f), targetLayer);
            return hit.Hit;
        }
        for (int i = 0; i <= numberLineCheck; i++)
        {
            var end = limitUp - up * (width * (i / (float)numberLineCheck));
            var hit = physics.Linecast(p, end, targetLayer);
            if (hit.Hit) target = hit.Object;
        }
        return target is not null;
    }
}
