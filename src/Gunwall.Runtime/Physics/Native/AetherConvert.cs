/*
 * Copies vectors component by component and converts angles through one shared factor, so both
 * directions stay inverse up to float rounding.
 */
using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Gunwall.Runtime.Physics.Native;

/// <summary>Crossing between our vectors and degrees and Aether's vectors and radians.</summary>
internal static class AetherConvert
{
    const float RadiansPerDegree = MathF.PI / 180f;

    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);

    /// <summary>
    /// Does not wrap: 540 degrees becomes 3π, not π.
    /// </summary>
    public static float ToRadians(float degrees) => degrees * RadiansPerDegree;

    public static float ToDegrees(float radians) => radians / RadiansPerDegree;
}
