using System.Numerics;

namespace Gunwall.Enemies.Movement;

/// <summary>Up to three floats as their bit patterns: equal only when each is the very same float, -0 and 0 told apart.</summary>
readonly record struct FloatBits(uint X, uint Y, uint Z)
{
    public static FloatBits Of(float x, float y = 0, float z = 0) => new(Bits(x), Bits(y), Bits(z));
    public static FloatBits Of(Vector2 v) => Of(v.X, v.Y);
    public static FloatBits Of(Vector3 v) => Of(v.X, v.Y, v.Z);

    public static uint Bits(float value) => BitConverter.SingleToUInt32Bits(value);
}
