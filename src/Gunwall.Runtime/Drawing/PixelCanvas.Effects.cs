/*
 * Changes pixels already on the canvas, so both effects belong after the drawing they act on.
 * Outline marks the solid pixels and then colours the others that lie near one. AddNoise brightens
 * or darkens drawn pixels using ValueNoise, which blends the repeatable values Hash01 gives for
 * the corners of a cell.
 */
namespace Gunwall.Runtime.Drawing;

public sealed partial class PixelCanvas
{
    /// <summary>
    /// Pixels with less alpha than this count as soft edge, so the outline can run beneath them.
    /// </summary>
    const byte SolidAlpha = 128;

    /// <summary>Puts a border of the given colour around everything drawn so far, underneath its soft edges.</summary>
    public void Outline(Color color, int thickness = 1)
    {
        // Solidity is recorded before any pixel changes; otherwise fresh border pixels would count
        // as solid and the border would keep spreading.
        var solid = new bool[pixels.Length];
        for (int i = 0; i < pixels.Length; i++) solid[i] = pixels[i].A >= SolidAlpha;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                int i = y * Width + x;
                if (solid[i] || !HasSolidWithin(solid, x, y, thickness)) continue;
                pixels[i] = Over(pixels[i], color, 1f);
            }
        }
    }

    /// <summary>
    /// Shifts the brightness of drawn pixels by up to ±amount (0..1) with a seeded value noise;
    /// cells larger than one pixel blend smoothly between their corners.
    /// </summary>
    public void AddNoise(int seed, float amount, int cellSize = 1)
    {
        cellSize = Math.Max(1, cellSize);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                ref var p = ref pixels[y * Width + x];
                if (p.A == 0) continue;
                // Maps noise 0..1 to -1..1 before scaling: 0.75 with amount 0.2 shifts by 0.5 *
                // 0.2 * 255 = 25.5. All three colour channels get the same shift and alpha is
                // kept.
                float shift = (ValueNoise(seed, x / (float)cellSize, y / (float)cellSize) * 2f - 1f) * amount * 255f;
                p = new Color(Shift(p.R, shift), Shift(p.G, shift), Shift(p.B, shift), p.A);
            }
        }
    }

    bool HasSolidWithin(bool[] solid, int x, int y, int radius)
    {
        for (int dy = -radius; dy <= radius; dy++)
        {
            int sy = y + dy;
            // As unsigned, a negative row becomes huge, so one comparison covers both canvas
            // edges.
            if ((uint)sy >= (uint)Height) continue;
            for (int dx = -radius; dx <= radius; dx++)
            {
                int sx = x + dx;
                // Keeps the search round: radius 1 reaches the four direct neighbours but not the
                // diagonals, where 1 + 1 > 1.
                if ((uint)sx >= (uint)Width || dx * dx + dy * dy > radius * radius) continue;
                if (solid[sy * Width + sx]) return true;
            }
        }
        return false;
    }

    /// <summary>
    /// With cell size 4, pixel 6 samples at 1.5, halfway between corners 1 and 2. With cell size 1
    /// the fractions are 0 and the corner value is used unblended.
    /// </summary>
    static float ValueNoise(int seed, float x, float y)
    {
        int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
        float fx = x - ix, fy = y - iy;
        float top = Lerp(Hash01(seed, ix, iy), Hash01(seed, ix + 1, iy), fx);
        float bottom = Lerp(Hash01(seed, ix, iy + 1), Hash01(seed, ix + 1, iy + 1), fx);
        return Lerp(top, bottom, fy);
    }

    /// <summary>
    /// Depends only on its arguments, so a seed repeats its pattern. The low 24 bits divided by
    /// their maximum give 0 to 1, both included.
    /// </summary>
    static float Hash01(int seed, int x, int y)
    {
        uint h = (uint)seed * 0x9E3779B1u ^ (uint)x * 0x85EBCA77u ^ (uint)y * 0xC2B2AE3Du;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / 16777215f;
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// Adds 0.5 to round, and clamps before the cast so that 250 + 10 ends at 255 instead of
    /// wrapping to 4.
    /// </summary>
    static byte Shift(byte channel, float by) => (byte)Math.Clamp((int)(channel + by + 0.5f), 0, 255);
}
