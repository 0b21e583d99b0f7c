namespace Gunwall.Battlefield;

/// <summary>A one-way plank over the field: enemies dropping onto it walk along it, those below pass up through it.</summary>
public sealed class GroundPlatform
{
    public float left;
    public float right;

    /// <summary>Height of the plank's top above the field.</summary>
    public float height = 1.4f;
}
