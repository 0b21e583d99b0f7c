using System.Numerics;

namespace Gunwall.Runtime.Drawing;

/// <summary>Tells particles where the ground is along their path, e.g. by a physics ray cast.</summary>
public interface IGroundProbe
{
    /// <summary>True when the segment from one position to the next reaches the ground, with the first contact point.</summary>
    bool TryHitGround(Vector2 from, Vector2 to, out Vector2 point);
}
