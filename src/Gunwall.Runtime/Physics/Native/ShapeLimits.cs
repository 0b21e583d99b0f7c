namespace Gunwall.Runtime.Physics.Native;

internal static class ShapeLimits
{
    /// <summary>Shapes never shrink below this half-size, so a zero scale cannot give Aether a shape without area.</summary>
    public const float MinExtent = 0.001f;

    /// <summary>Every solid shape weighs the same per area; a rigidbody then scales its body to its own mass.</summary>
    public const float Density = 1f;
}
