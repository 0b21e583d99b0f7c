/*
 * Draws one horizon prop, chosen by the theme's scenery, upwards from a foot point. Draw is the
 * entry and hands over to one method per kind of prop. Measures are mostly fractions of size, so a
 * prop keeps its proportions on the smaller far ridge. Shapes are painted over one another, which
 * makes the order of the calls part of the picture. Nothing here is random: the variant, which
 * HillLayer takes from its loop index, makes neighbours differ.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Backgrounds;

/// <summary>Horizon props drawn into the mid layer, standing on a point of the hill line (canvas pixels, y down).</summary>
internal static class SceneryShapes
{
    /// <summary>
    /// The switch has no default, so a new Scenery value draws nothing until it gets a case here.
    /// </summary>
    public static void Draw(PixelCanvas c, Theme theme, Vector2 foot, float size, int variant)
    {
        switch (theme.Scenery)
        {
            case Scenery.RoundTrees:
            case Scenery.FewTrees:
                RoundTree(c, theme, foot, size);
                break;
            case Scenery.Pines:
                Pine(c, theme, foot, size, snowy: false);
                break;
            case Scenery.SnowPines:
                Pine(c, theme, foot, size, snowy: true);
                break;
            case Scenery.Cacti:
                Cactus(c, theme, foot, size, variant);
                break;
            case Scenery.Columns:
                Ruin(c, theme, foot, size, variant);
                break;
            case Scenery.DeadTrees:
                DeadTree(c, theme, foot, size, variant);
                break;
            case Scenery.BurningHouses:
                BurningHouse(c, theme, foot, size, variant);
                break;
        }
    }

    /// <summary>A gabled house in silhouette with lit windows; every other one has flames licking out of its roof.</summary>
    static void BurningHouse(PixelCanvas c, Theme theme, Vector2 foot, float size, int variant)
    {
        // Widths cycle through 0.8, 0.95 and 1.1 times size. Walls of 0.6 and a roof of 0.4 make
        // the house exactly size high.
        float w = size * (0.8f + variant % 3 * 0.15f), h = size * 0.6f;
        var eaveLeft = foot + new Vector2(-w / 2, -h);
        var eaveRight = foot + new Vector2(w / 2, -h);
        var ridge = foot + new Vector2(0, -h - size * 0.4f);
        c.FillPolygon(new[] { foot + new Vector2(-w / 2, 0), eaveLeft, ridge, eaveRight, foot + new Vector2(w / 2, 0) }, theme.Tree);
        // Darkens the left half of the roof over the silhouette, so it must follow it.
        c.FillPolygon(new[] { eaveLeft, ridge, foot + new Vector2(0, -h) }, theme.TreeDark);
        // The casts cut off fractions: at size 15.4 and variant 0 the window is 1.97 by 2.31,
        // drawn as 1 by 2 pixels. A much smaller house would lose its windows.
        c.FillRect((int)(foot.X - w * 0.3f), (int)(foot.Y - h * 0.7f), (int)(w * 0.16f), (int)(h * 0.25f), theme.Sun);
        c.FillRect((int)(foot.X + w * 0.12f), (int)(foot.Y - h * 0.7f), (int)(w * 0.16f), (int)(h * 0.25f), theme.Sun);
        if (variant % 2 != 0) return;
        for (int i = 0; i < 3; i++)
        {
            // Flames stand at 0.3, 0.6 and 0.9 of the way up the left roof slope.
            var b = Vector2.Lerp(eaveLeft, ridge, 0.3f + i * 0.3f);
            // The remainder gives each house all three heights, 0.3, 0.42 and 0.54 times size, in
            // an order set by the variant: variant 2 has 0.54, 0.3, 0.42.
            float f = size * (0.3f + 0.12f * ((variant + i) % 3));
            c.FillPolygon(new[] { b + new Vector2(-size * 0.12f, 2), b + new Vector2(0, -f), b + new Vector2(size * 0.12f, 2) }, theme.Fleck);
            c.FillPolygon(new[] { b + new Vector2(-size * 0.06f, 2), b + new Vector2(0, -f * 0.55f), b + new Vector2(size * 0.06f, 2) }, theme.Sun);
        }
    }

    static void RoundTree(PixelCanvas c, Theme theme, Vector2 foot, float size)
    {
        // The trunk ends at half of size while the crown begins at about a third, so the crown,
        // drawn later, hides the trunk's top.
        c.DrawLine(foot, foot - new Vector2(0, size * 0.5f), size * 0.14f, Color.Lerp(theme.TreeDark, Color.Black, 0.3f));
        var crown = foot - new Vector2(0, size * 0.68f);
        // Larger than the crown and shifted right and down, so it remains visible as a shaded rim
        // on that side.
        c.FillCircle(crown + new Vector2(size * 0.05f, size * 0.05f), size * 0.38f, theme.TreeDark);
        c.FillCircle(crown, size * 0.34f, theme.Tree);
        c.FillCircle(crown - new Vector2(size * 0.12f, size * 0.12f), size * 0.16f, Color.Lerp(theme.Tree, Color.White, 0.2f));
    }

    static void Pine(PixelCanvas c, Theme theme, Vector2 foot, float size, bool snowy)
    {
        c.DrawLine(foot, foot - new Vector2(0, size * 0.2f), size * 0.1f, theme.TreeDark);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers start at 0.15, 0.4 and 0.65 of size and each rises 0.42, so a tier starts
            // below the tip of the one beneath and no gap opens. The top tip reaches 1.07 times
            // size.
            float bottom = foot.Y - size * (0.15f + tier * 0.25f);
            float half = size * (0.3f - tier * 0.07f);
            var points = new[] { new Vector2(foot.X - half, bottom), new Vector2(foot.X, bottom - size * 0.42f), new Vector2(foot.X + half, bottom) };
            c.FillPolygon(points, tier % 2 == 0 ? theme.Tree : Color.Lerp(theme.Tree, theme.TreeDark, 0.5f));
            // Covers the tier's left half, leaving the alternating colour to show only on the
            // right.
            c.FillPolygon(new[] { points[0], points[1], new Vector2(foot.X, bottom) }, theme.TreeDark);
            // The cap shares the tier's tip, and its lower corners stay just inside the slopes; it
            // comes last so that the shading does not cover it.
            if (snowy)
                c.FillPolygon(new[] { new Vector2(foot.X - half * 0.45f, bottom - size * 0.22f), points[1], new Vector2(foot.X + half * 0.5f, bottom - size * 0.2f) }, Color.White);
        }
    }

    static void Cactus(PixelCanvas c, Theme theme, Vector2 foot, float size, int variant)
    {
        float w = size * 0.16f;
        c.DrawLine(foot, foot - new Vector2(0, size * 0.85f), w, theme.Tree);
        // Even variants carry the arm on the right, odd ones on the left.
        int side = variant % 2 == 0 ? 1 : -1;
        var arm = foot - new Vector2(0, size * 0.45f);
        c.DrawLine(arm, arm + new Vector2(side * size * 0.25f, 0), w * 0.8f, theme.Tree);
        // Starts where the level part of the arm ends and rises from 0.45 to 0.7 of size, below
        // the trunk's top at 0.85.
        c.DrawLine(arm + new Vector2(side * size * 0.25f, 0), arm + new Vector2(side * size * 0.25f, -size * 0.25f), w * 0.8f, theme.Tree);
        c.DrawLine(foot - new Vector2(w * 0.2f, 0), foot - new Vector2(w * 0.2f, size * 0.8f), w * 0.3f, theme.TreeDark);
    }

    /// <summary>Broken masonry: a column with a snapped top, a wall stub with an empty arched window, or a fallen block.</summary>
    static void Ruin(PixelCanvas c, Theme theme, Vector2 foot, float size, int variant)
    {
        // HillLayer places six props on a ridge for this scenery, variants 0 to 5, so each of the
        // three shapes appears twice.
        switch (variant % 3)
        {
            case 0:
            {
                float w = size * 0.3f, h = size * 1.25f;
                // The points run up the left side, across the jagged top and down the right; the
                // highest lies at 1.02 times h.
                c.FillPolygon(new[] { foot + new Vector2(-w / 2, 0), foot + new Vector2(-w / 2, -h), foot + new Vector2(-w * 0.1f, -h * 0.9f), foot + new Vector2(w * 0.2f, -h * 1.02f), foot + new Vector2(w / 2, -h * 0.85f), foot + new Vector2(w / 2, 0) }, theme.Tree);
                c.FillRect((int)(foot.X - w / 2), (int)(foot.Y - h * 0.95f), (int)(w * 0.3f), (int)(h * 0.95f), theme.TreeDark);
                c.FillRect((int)(foot.X - w * 0.75f), (int)(foot.Y - 4), (int)(w * 1.5f), 4, theme.TreeDark);
                break;
            }
            case 1:
            {
                float w = size * 1.1f, h = size * 0.8f;
                c.FillPolygon(new[] { foot + new Vector2(-w / 2, 0), foot + new Vector2(-w / 2, -h), foot + new Vector2(-w * 0.1f, -h), foot + new Vector2(w * 0.05f, -h * 0.75f), foot + new Vector2(w * 0.3f, -h * 0.8f), foot + new Vector2(w / 2, -h * 0.45f), foot + new Vector2(w / 2, 0) }, theme.Tree);
                var window = foot + new Vector2(-w * 0.12f, -h * 0.38f);
                c.FillRect((int)(window.X - w * 0.1f), (int)window.Y, (int)(w * 0.2f), (int)(h * 0.3f), theme.TreeDark);
                // The circle is centred on the opening's top edge with half its width as radius,
                // which rounds it into an arch.
                c.FillCircle(window, w * 0.1f, theme.TreeDark);
                break;
            }
            default:
                c.FillPolygon(new[] { foot + new Vector2(-size * 0.35f, 0), foot + new Vector2(-size * 0.3f, -size * 0.3f), foot + new Vector2(size * 0.3f, -size * 0.36f), foot + new Vector2(size * 0.38f, 0) }, theme.Tree);
                c.FillRect((int)(foot.X - size * 0.3f), (int)(foot.Y - size * 0.12f), (int)(size * 0.62f), 2, theme.TreeDark);
                break;
        }
    }

    static void DeadTree(PixelCanvas c, Theme theme, Vector2 foot, float size, int variant)
    {
        var top = foot - new Vector2(size * 0.05f, size);
        c.DrawLine(foot, top, size * 0.09f, theme.Tree);
        int side = variant % 2 == 0 ? 1 : -1;
        for (int i = 0; i < 3; i++)
        {
            var at = Vector2.Lerp(foot, top, 0.4f + i * 0.2f);
            // Flipped before drawing, so an even variant, starting from 1, has its lowest branch
            // on the left, then right, then left; odd variants mirror this.
            side = -side;
            // Branches shorten towards the top, reaching 0.35, 0.27 and 0.19 of size sideways.
            c.DrawLine(at, at + new Vector2(side * size * (0.35f - i * 0.08f), -size * 0.22f), size * 0.05f, theme.Tree);
        }
    }
}
