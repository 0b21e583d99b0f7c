namespace Gunwall.Fortress;

/// <summary>
/// The root of fortress.json: the wall's upgrade steps, one look per step and how the wall shakes.
/// Shake settings left out keep the fortress's defaults.
/// </summary>
public sealed class FortressContent
{
    public UpgradeWallStep[]? UpgradeSteps;
    public FortressLook[]? fortrestLevels;

    /// <summary>The wall's body in world units, [width, height], standing on its foot.</summary>
    public float[]? size;
    public float? speed;
    public float? amount;
    public float? shakeTime;
    public bool? shakeX;
    public bool? shakeY;
}
