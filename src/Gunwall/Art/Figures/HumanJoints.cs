using System.Numerics;

namespace Gunwall.Art.Figures;

/// <summary>Where a pose puts each joint, in figure pixels with the lower foot on the ground (y = 0).</summary>
internal readonly record struct HumanJoints(
    Vector2 Hip, Vector2 Shoulder, Vector2 Head,
    Vector2 FrontKnee, Vector2 FrontFoot, Vector2 BackKnee, Vector2 BackFoot,
    Vector2 FrontElbow, Vector2 FrontHand, Vector2 BackElbow, Vector2 BackHand,
    float Lean);
