/*
 * Adds damage to a finished wall picture, more for each higher look. Apply makes one random
 * generator per call and passes it through the levels from 1 up to the look, and every helper
 * draws its places and sizes from that shared sequence. A higher look therefore replays the lower
 * one's marks exactly before adding its own, provided it starts from a fresh intact canvas.
 * Adding, removing or reordering a random call moves all the damage that comes after it.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Fortress;

/// <summary>
/// Battering the wall picture: each look adds to the last (cracks, then missing blocks and scorch marks, then broken
/// battlements, holes and smoke), so the same seed always breaks the same places.
/// </summary>
internal static class WallDamage
{
    public static void Apply(PixelCanvas c, WallStyle style, int step, int look)
    {
        if (look <= 0) return;
        // The seed depends on the step alone: 101, 114 or 127. Mixing in the look would make
        // cracks jump about between pictures of the same wall.
        var random = new SeededRandom(101 + step * 13);
        // Sizes and counts may depend on level but not on look, or the replay breaks. Look 3 gets
        // 5 + 7 + 9 cracks and 6 + 8 holes, only the last 8 of them at the larger size.
        for (int level = 1; level <= look; level++)
        {
            Cracks(c, random, 3 + level * 2);
            if (level >= 2)
            {
                Holes(c, style, random, 2 + level * 2, level == 3 ? 11f : 7f);
                Scorch(c, random, 3 + level * 2);
            }
            if (level >= 3)
            {
                BrokenBattlements(c, random);
                Smoke(c, random);
            }
        }
    }

    static void Cracks(PixelCanvas c, SeededRandom random, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2(random.Range(WallShape.BackRight + 6f, WallShape.MerlonRight - 8f), random.Range(10f, WallShape.Height - 10f));
            float heading = random.Range(0f, 360f);
            for (int segment = 0; segment < 5; segment++)
            {
                // Five segments run end to end, thinning from 2.2 to 1 pixel, and each turns at
                // most 45 degrees from the one before. A twig leaves the heading unchanged, so the
                // main crack carries on past it.
                var next = at + Sketch.Turn(new Vector2(random.Range(5f, 11f), 0), heading * MathF.PI / 180f);
                c.DrawLine(at, next, 2.2f - segment * 0.3f, Palette.Ink.WithAlpha(0.9f));
                if (random.Chance(0.3f))
                {
                    var twig = next + Sketch.Turn(new Vector2(5, 0), (heading + 50) * MathF.PI / 180f);
                    c.DrawLine(next, twig, 1.2f, Palette.Ink.WithAlpha(0.8f));
                }
                heading += random.Range(-45f, 45f);
                at = next;
            }
        }
    }

    /// <summary>Knocked-out blocks: jagged openings showing the dark core, chips fallen below.</summary>
    static void Holes(PixelCanvas c, WallStyle style, SeededRandom random, int count, float size)
    {
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2(random.Range(WallShape.BackRight + 10f, WallShape.ParapetRight - 4f), random.Range(14f, WallShape.Height - 14f));
            float r = random.Range(size * 0.7f, size);
            var rim = new Vector2[8];
            var core = new Vector2[8];
            for (int k = 0; k < rim.Length; k++)
            {
                float reach = r * random.Range(0.65f, 1.05f);
                // Corners are 45 degrees (0.785 radians) apart and stray by at most 0.2 each, so
                // neighbours cannot swap order and fold the outline. Rim and core share reach and
                // direction, which keeps the ink border even.
                var direction = Sketch.Turn(new Vector2(1, 0), k * MathF.PI / 4 + random.Range(-0.2f, 0.2f));
                rim[k] = at + direction * new Vector2(reach + 2, (reach + 2) * 0.85f);
                core[k] = at + direction * new Vector2(reach, reach * 0.85f);
            }
            c.FillPolygon(rim, Palette.Ink);
            c.FillPolygon(core, style.Gap);
            c.FillEllipse(at + new Vector2(r * 0.15f, r * 0.2f), new Vector2(r * 0.55f, r * 0.4f), Color.Lerp(style.Gap, Palette.Ink, 0.6f));
            c.DrawLine(core[5], core[6], 2, style.Light);
            for (int k = 0; k < 3; k++)
            {
                var chip = at + new Vector2(random.Range(-r - 6, r + 6), r + random.Range(3f, 11f));
                c.FillCircle(chip, random.Range(1.8f, 3.2f), Palette.Ink);
                c.FillCircle(chip, random.Range(1f, 2f), style.Dark);
            }
        }
    }

    static void Scorch(PixelCanvas c, SeededRandom random, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2(random.Range(WallShape.BackRight + 4f, WallShape.MerlonRight - 4f), random.Range(8f, WallShape.Height - 8f));
            float r = random.Range(9f, 17f);
            c.FillRadialGradient(at, r, Palette.Ink.WithAlpha(0.6f), Palette.Ink.WithAlpha(0));
        }
    }

    static void BrokenBattlements(PixelCanvas c, SeededRandom random)
    {
        for (int i = 0; i < WallShape.MerlonCount; i++)
        {
            // A spared block uses up one random value, a broken one four.
            if (!random.Chance(0.55f)) continue;
            float y = WallShape.MerlonTop(i) + random.Range(0f, WallShape.MerlonHeight);
            float r = random.Range(10f, 17f);
            // The centre lies at x 136 to 146 and r stays below 17, so the bite keeps right of the
            // parapet's edge at 118.
            CanvasTools.Erase(c, new Vector2(WallShape.MerlonRight - random.Range(0f, 10f), y), r);
        }
        for (int i = 0; i < 3; i++)
        {
            float y = random.Range(30f, WallShape.Height - 30f);
            CanvasTools.Erase(c, new Vector2(WallShape.ParapetRight + 4, y), random.Range(8f, 12f));
        }
    }

    static void Smoke(PixelCanvas c, SeededRandom random)
    {
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector2(random.Range(WallShape.BackRight + 20f, WallShape.ParapetRight), random.Range(30f, WallShape.Height - 30f));
            // Puffs climb, drift right, widen from 7 to 14.5 and fade from 0.35 to 0.2. Smoke runs
            // after BrokenBattlements so that no erased circle cuts into it.
            for (int k = 0; k < 4; k++)
                c.FillCircle(at + new Vector2(k * 5 - 6, -k * 8), 7 + k * 2.5f, Palette.Smoke.WithAlpha(0.35f - k * 0.05f));
            c.FillCircle(at + new Vector2(0, 4), 3, Palette.Fire.WithAlpha(0.9f));
            c.FillCircle(at + new Vector2(0, 4), 1.6f, Palette.FireHot);
        }
    }
}
