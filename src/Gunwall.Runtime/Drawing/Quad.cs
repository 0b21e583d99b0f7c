using System.Numerics;

namespace Gunwall.Runtime.Drawing;

/// <summary>Four corners: top-left, bottom-left, bottom-right, top-right (as seen unflipped on screen).</summary>
internal readonly record struct Quad(Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3)
{
    /// <summary>The point at (s, t) across the quad: s from left to right, t from top to bottom.</summary>
    public Vector2 At(float s, float t)
    {
        var top = Vector2.Lerp(P0, P3, s);
        var bottom = Vector2.Lerp(P1, P2, s);
        return Vector2.Lerp(top, bottom, t);
    }

    public Quad Cell(float s0, float t0, float s1, float t1) => new(At(s0, t0), At(s0, t1), At(s1, t1), At(s1, t0));

    /// <summary>
    /// Texture coordinates of a picture, half a texel inside its edge: with bilinear filtering the edge itself
    /// blends with the atlas neighbour and leaves a faint seam where pictures repeat.
    /// </summary>
    public static Quad Texels(PixelRect r) =>
        new(new(r.X + 0.5f, r.Y + 0.5f), new(r.X + 0.5f, r.Bottom - 0.5f), new(r.Right - 0.5f, r.Bottom - 0.5f), new(r.Right - 0.5f, r.Y + 0.5f));
}
