/*
 * Builds the grenade from offsets along its own up and side axes, measured in radii, so one
 * drawing serves any size and angle. Cap and lever come first and the body disc covers their inner
 * ends.
 */
using System.Numerics;
using Gunwall.Art.Kit;

namespace Gunwall.Art.Figures;

/// <summary>The round green grenade with its lever and pin, shared by the grenadier and the player's grenade.</summary>
internal static class GrenadeShape
{
    public static void Draw(Sketch s, Vector2 centre, float radius, float degrees)
    {
        var up = Sketch.Turn(new Vector2(0, 1), degrees * MathF.PI / 180f);
        // Up turned a quarter clockwise: at 0 degrees up is (0, 1) and side is (1, 0).
        var side = new Vector2(up.Y, -up.X);
        s.InkBox(centre + up * (radius * 1.05f), new Vector2(radius * 0.9f, radius * 0.55f), degrees, Palette.Metal);
        s.InkStick(centre + up * (radius * 1.1f) + side * (radius * 0.3f), centre + side * (radius * 1.05f) + up * (radius * 0.1f), radius * 0.28f, Palette.MetalDark);
        s.InkDisc(centre, radius, Palette.Hex(0x4f7a3a));
        s.Disc(centre + up * (radius * 0.35f) - side * (radius * 0.35f), radius * 0.35f, Palette.Hex(0x86b35e));
        s.Stick(centre - side * (radius * 0.85f), centre + side * (radius * 0.85f), Math.Max(1, radius * 0.18f), Palette.Hex(0x2f4d22));
    }
}
