/*
 * Picks a random spot ahead of the summoner, casts a ray down to find the ground and places the
 * minion just above it. On a miss, a routine waits briefly and calls CallMinion again, which draws
 * a new spot from the summoner's current position but keeps the facing first given.
 */
using System.Collections;
using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Runtime.Timing;

namespace Gunwall.Enemies;

/// <summary>Summons another enemy on the ground a little ahead of the summoner, trying again until there is ground.</summary>
public sealed class EnemyCallMinion : Behaviour
{
    const float ProbeHeight = 1;
    /// <summary>
    /// Starting 1 above the summoner, the ray reaches 9 below its position.
    /// </summary>
    const float ProbeLength = 10;
    const float RetryDelay = 0.1f;
    const float StandAboveGround = 0.1f;

    public SceneObject? minion;
    public LayerMask layerAsGround;
    public float distanceMin = 1;
    public float distanceMax = 3;

    public void CallMinion(bool isFacingRight)
    {
        float s = isFacingRight ? 1 : -1;
        var at = Owner.Position;
        // Facing left at x = 10 with distances 1 and 3, the range runs from 9 to 7.
        float x = Scene!.Random.Range(at.X + s * distanceMin, at.X + s * distanceMax);
        var hit = Scene.Physics.Raycast(new Vector2(x, at.Y + ProbeHeight), -Vector2.UnitY, ProbeLength, layerAsGround);
        if (!hit.Hit)
        {
            StartRoutine(RetryCo(isFacingRight));
            return;
        }
        if (minion is not null) Scene.Instantiate(minion, new Vector2(hit.Point.X, hit.Point.Y + StandAboveGround), 0);
    }

    IEnumerator RetryCo(bool isFacingRight)
    {
        yield return new WaitSeconds(RetryDelay);
        CallMinion(isFacingRight);
    }
}
