/*
 * Draws what a boss wears and carries over the shared human rig: breastplate and belt, face and
 * helm, and the weapon. Armour and Head have the shape of a BodyPart, so Body hands them to the
 * rig directly, and the rig supplies the solved joints. Weapon needs a hand position and an angle
 * instead, so it is wrapped in a lambda while held and called directly once dropped. The boss's
 * look chooses the colours, the helm and the weapon.
 */
using System.Numerics;
using Gunwall.Art.Kit;

namespace Gunwall.Art.Figures;

internal sealed partial class BossFigure
{
    void Armour(Sketch s, in HumanJoints j)
    {
        // Up runs along the torso and side is square to it: an upright torso gives (0, 1) and (1,
        // 0). Building the plates on these two makes them follow any lean. Hip and shoulder must
        // not coincide, since a zero vector has no direction to normalise.
        var up = Vector2.Normalize(j.Shoulder - j.Hip);
        var side = new Vector2(up.Y, -up.X);
        var chest = Vector2.Lerp(j.Hip, j.Shoulder, 0.6f);
        s.InkShape(look.Armour, chest + side * 20 + up * 14, chest - side * 20 + up * 14, chest - side * 16 - up * 14, chest + side * 16 - up * 14);
        s.Stick(chest + side * 14 + up * 6, chest - side * 14 + up * 6, 3, look.Trim);
        s.InkDisc(j.Shoulder + side * 4, 12, look.ArmourDark);
        s.Disc(j.Shoulder + side * 4 + up * 3, 5, look.Trim);
        s.InkStick(j.Hip + up * 4 - side * 18, j.Hip + up * 4 + side * 18, 7, look.ArmourDark);
        s.InkBox(j.Hip + up * 4, new Vector2(10, 10), -j.Lean, look.Trim);
    }

    void Head(Sketch s, in HumanJoints j)
    {
        // Helms are sized from the head radius, so they fit bosses with different heads. The order
        // matters: bare head, eye and brow first, then the helm over them.
        float r = look.Body.HeadRadius;
        rig.Head(s, j);
        HumanRig.Eye(s, j.Head + new Vector2(1, 0), r, 3f);
        s.Stick(j.Head + new Vector2(3, -6), j.Head + new Vector2(r - 1, -5), 2.4f, Palette.Ink);
        // Shared base point of the helms, 3 above the head's centre. The horned and flaming caps
        // end at this height, while the visor plate reaches 8 below it and covers more of the
        // face.
        var top = j.Head + new Vector2(0, 3);
        switch (look.Helm)
        {
            case BossHelm.Horns:
                s.InkShape(look.Armour, top + new Vector2(-r - 2, 0), top + new Vector2(-r, r), top + new Vector2(r, r), top + new Vector2(r + 2, 0));
                s.InkShape(Palette.IconFace, top + new Vector2(-r + 2, r - 2), top + new Vector2(-r - 10, r + 16), top + new Vector2(-r - 2, r + 4));
                s.InkShape(Palette.IconFace, top + new Vector2(r - 2, r - 2), top + new Vector2(r + 8, r + 18), top + new Vector2(r + 2, r + 2));
                break;
            case BossHelm.Visor:
                s.InkShape(look.Armour, top + new Vector2(-r - 3, -8), top + new Vector2(-r - 2, r + 2), top + new Vector2(r + 2, r + 2), top + new Vector2(r + 3, -8));
                s.Box(top + new Vector2(4, 0), new Vector2(2 * r - 2, 4), 0, look.Trim);
                s.InkStick(top + new Vector2(-2, r + 2), top + new Vector2(-6, r + 12), 4, look.Trim);
                break;
            case BossHelm.Flames:
                s.InkShape(look.Armour, top + new Vector2(-r - 2, 0), top + new Vector2(-r, r - 2), top + new Vector2(r, r - 2), top + new Vector2(r + 2, 0));
                for (int i = 0; i < 3; i++)
                {
                    // Flames stand 0.8 of a radius apart, so with a radius of 13 they are at -9,
                    // 1.4 and 11.8. The middle one is taller, 20 against 16, and each has a
                    // smaller bright flame inside.
                    var b = top + new Vector2(-r + 4 + i * r * 0.8f, r - 3);
                    s.Shape(Palette.FireDeep, b + new Vector2(-5, 0), b + new Vector2(0, 16 + 4 * (i % 2)), b + new Vector2(5, 0));
                    s.Shape(Palette.Fire, b + new Vector2(-3, 0), b + new Vector2(0, 9 + 3 * (i % 2)), b + new Vector2(3, 0));
                }
                break;
        }
    }

    void Weapon(Sketch s, Vector2 hand, float degrees)
    {
        // Shaft ends for axe and hammer: 62 beyond the hand and 10 behind it. The blade uses only
        // the grip and measures its own length.
        var tip = Sketch.Reach(hand, degrees, 62);
        var grip = Sketch.Reach(hand, degrees + 180, 10);
        switch (look.Weapon)
        {
            case BossWeapon.Axe:
                s.InkStick(grip, tip, 6, Palette.WoodDark);
                var head = Sketch.Reach(hand, degrees, 52);
                // Turn is given radians while Reach is given degrees, hence the conversion. The
                // result points square to the shaft: at 0 degrees it is straight up.
                var side = Sketch.Turn(new Vector2(0, 1), degrees * MathF.PI / 180f);
                // Reaching from zero yields a plain offset along the shaft. The edge thus spreads
                // 14 each way at 26 out, and bulges to 30 in the middle.
                s.InkShape(Palette.MetalLight, head + side * 2, head + side * 26 + Sketch.Reach(Vector2.Zero, degrees, 14), head + side * 30, head + side * 26 - Sketch.Reach(Vector2.Zero, degrees, 14));
                break;
            case BossWeapon.Hammer:
                s.InkStick(grip, tip, 7, Palette.Gunmetal);
                // The head is centred on the shaft's end, so half of it extends past the tip; the
                // trim band shares its centre and height.
                s.InkBox(tip, new Vector2(24, 40), -degrees, Palette.Metal);
                s.Box(tip, new Vector2(6, 40), -degrees, look.Trim);
                break;
            case BossWeapon.Blade:
                s.InkStick(grip, hand, 6, Palette.LeatherDark);
                s.InkStick(Sketch.Reach(hand, degrees + 90, 10), Sketch.Reach(hand, degrees - 90, 10), 5, Palette.Gold);
                // A bright core lies over the flame-coloured blade, narrower and 10 shorter, so
                // the outer colour shows around it as a rim.
                s.InkTaper(hand, 6, Sketch.Reach(hand, degrees, 74), 1, Palette.Fire);
                s.Taper(hand, 3, Sketch.Reach(hand, degrees, 64), 1, Palette.FireHot);
                break;
        }
    }
}
