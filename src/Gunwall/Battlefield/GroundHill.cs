namespace Gunwall.Battlefield;

/// <summary>A raised stretch of the field: ramps up from <see cref="left"/>, flat on top, down to <see cref="right"/>.</summary>
public sealed class GroundHill
{
    /// <summary>World x where the rising ramp starts.</summary>
    public float left;

    /// <summary>World x where the falling ramp reaches the ground again.</summary>
    public float right;

    /// <summary>Height of the flat top above the field.</summary>
    public float height = 0.6f;

    /// <summary>Horizontal run of each ramp.</summary>
    public float ramp = 1;
}
