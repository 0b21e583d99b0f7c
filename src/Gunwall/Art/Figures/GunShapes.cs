/*
 * Draws each gun from boxes, sticks and shapes placed at fixed pixel offsets from the trigger
 * hand, later parts covering earlier ones. Each method returns muzzle, support and shell port in
 * the same untilted coordinates, so a caller that rotates the sketch must turn these points
 * itself. The support offsets repeat those in GunnerGun.All, which is where GunnerPainter reads
 * them when it places the hand, so the two must change together.
 */
using System.Numerics;
using Gunwall.Art.Kit;

namespace Gunwall.Art.Figures;

/// <summary>
/// The player's five guns drawn level, pointing forward, from the trigger hand. Each returns where its muzzle
/// ends and where the supporting hand holds it, in figure pixels.
/// </summary>
internal static class GunShapes
{
    /// <summary>
    /// Support is the trigger hand itself, as this gun has no second grip.
    /// GunnerPainter.SecondMuzzle repeats the muzzle offset (17, 3), so move both together.
    /// </summary>
    public static HeldGun Pistol(Sketch s, Vector2 hand)
    {
        s.InkBox(hand + new Vector2(1, -4), new Vector2(6, 10), -12, Palette.Gunmetal);
        s.InkBox(hand + new Vector2(8, 3), new Vector2(18, 6), 0, Palette.Gunmetal);
        s.Stick(hand + new Vector2(1, 5), hand + new Vector2(15, 5), 1.5f, Palette.MetalLight);
        return new HeldGun(hand + new Vector2(17, 3), hand, hand + new Vector2(6, 5));
    }

    /// <summary>
    /// The magazine and stock go down first so that the receiver box overlaps their ends and they
    /// look fitted into it.
    /// </summary>
    public static HeldGun Submachine(Sketch s, Vector2 hand)
    {
        s.InkBox(hand + new Vector2(12, -8), new Vector2(5, 13), 8, Palette.Gunmetal);
        s.InkStick(hand + new Vector2(-14, 2), hand + new Vector2(-2, 3), 4, Palette.MetalDark);
        s.InkBox(hand + new Vector2(10, 4), new Vector2(28, 8), 0, Palette.Gunmetal);
        s.InkStick(hand + new Vector2(22, 5), hand + new Vector2(33, 5), 3.5f, Palette.MetalDark);
        s.InkBox(hand + new Vector2(0, -3), new Vector2(5, 9), -10, Palette.Gunmetal);
        s.Stick(hand + new Vector2(0, 7), hand + new Vector2(20, 7), 1.5f, Palette.Metal);
        return new HeldGun(hand + new Vector2(34, 5), hand + new Vector2(20, 0), hand + new Vector2(8, 8));
    }

    /// <summary>
    /// The barrel at height 6 and the tube at height 2 are separate sticks; the wooden fore-end is
    /// drawn after them, centred on x = 32, where the support point also lies.
    /// </summary>
    public static HeldGun Shotgun(Sketch s, Vector2 hand)
    {
        s.InkShape(Palette.Wood, hand + new Vector2(-18, -4), hand + new Vector2(-20, 6), hand + new Vector2(2, 6), hand + new Vector2(4, 0), hand + new Vector2(-2, -2));
        s.InkBox(hand + new Vector2(10, 4), new Vector2(18, 7), 0, Palette.Gunmetal);
        s.InkStick(hand + new Vector2(16, 6), hand + new Vector2(50, 6), 4, Palette.MetalDark);
        s.InkStick(hand + new Vector2(16, 2), hand + new Vector2(46, 2), 3.5f, Palette.Gunmetal);
        s.InkBox(hand + new Vector2(32, 2), new Vector2(14, 6), 0, Palette.WoodDark);
        s.Stick(hand + new Vector2(-16, 4), hand + new Vector2(0, 4), 1.5f, Palette.WoodLight);
        return new HeldGun(hand + new Vector2(52, 5), hand + new Vector2(32, 1), hand + new Vector2(12, 8));
    }

    public static HeldGun Machinegun(Sketch s, Vector2 hand)
    {
        // Ammunition belt hanging from the box.
        for (int i = 0; i < 5; i++)
        {
            // Each round hangs 4 pixels lower and 2.5 further back than the last and turns 8
            // degrees more: the first is at (8, -10) and 20 degrees, the fifth at (-2, -26) and 52
            // degrees. The ammunition box, drawn later, covers the top of the belt.
            var at = hand + new Vector2(8 - i * 2.5f, -10 - i * 4);
            s.InkBox(at, new Vector2(6, 3), 20 + i * 8, Palette.Gold);
        }
        s.InkShape(Palette.Wood, hand + new Vector2(-20, -2), hand + new Vector2(-22, 8), hand + new Vector2(-2, 7), hand + new Vector2(-2, -1));
        s.InkBox(hand + new Vector2(10, 4), new Vector2(30, 12), 0, Palette.Gunmetal);
        s.InkBox(hand + new Vector2(10, -6), new Vector2(12, 10), 0, Palette.Helmet);
        s.InkStick(hand + new Vector2(24, 5), hand + new Vector2(56, 5), 6, Palette.MetalDark);
        for (int i = 0; i < 4; i++) s.Disc(hand + new Vector2(28 + i * 6, 5), 1.3f, Palette.Ink);
        s.InkStick(hand + new Vector2(54, 5), hand + new Vector2(60, 5), 7.5f, Palette.Gunmetal);
        s.Stick(hand + new Vector2(-2, 9), hand + new Vector2(22, 9), 1.5f, Palette.Metal);
        return new HeldGun(hand + new Vector2(61, 5), hand + new Vector2(30, 0), hand + new Vector2(14, 10));
    }
}
