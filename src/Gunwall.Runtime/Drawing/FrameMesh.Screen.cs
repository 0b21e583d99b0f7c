/*
 * Turns queued lines, pictures and filled shapes into textured or solid quads carrying the item's
 * clip and colour. AddFill gets its texture from Source and either cuts one quad into a bar or
 * hands over to AddRadial, which builds a pie from EdgePoint's outline points. Positions and
 * texture coordinates use the same corner order, so both can be cut by the same fractions.
 */
using System.Numerics;

namespace Gunwall.Runtime.Drawing;

internal sealed partial class FrameMesh
{
    const float RadialStepDegrees = 45f;

    void AddLine(in DrawItem item)
    {
        var along = item.B - item.A;
        // A line without length has no direction, and normalizing a zero vector would give NaN
        // corners.
        if (along == Vector2.Zero) return;
        // Perpendicular to the line and half the thickness long: from (0,0) to (10,0) with
        // thickness 4 it is (0,2), so the quad spans y from -2 to 2.
        var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (item.Amount * 0.5f);
        AddSolid(item.Clip, new Quad(item.A + side, item.A - side, item.B - side, item.B + side), item.Color);
    }

    void AddPicture(in DrawItem item)
    {
        var uv = Quad.Texels(item.Picture!.Region);
        // Flips swap texture corners only and leave the position alone: this one trades left with
        // right, the next top with bottom. With both set, the picture is turned by 180 degrees.
        if (item.FlipX) uv = new Quad(uv.P3, uv.P2, uv.P1, uv.P0);
        if (item.FlipY) uv = new Quad(uv.P1, uv.P0, uv.P3, uv.P2);
        AddQuad(item.Picture.Atlas, item.Clip, Corners(item.A, item.B), uv, item.Color);
    }

    void AddSliced(in DrawItem item)
    {
        var picture = item.Picture!;
        var border = picture.Border;
        var region = picture.Region;
        // Shrinks the borders when the item is narrower than both together. Borders of 20 and 20
        // in a width of 30 give 0.75, so each takes 15 and the middle column vanishes. The
        // Math.Max avoids dividing by zero when there are no borders.
        float squeezeX = Math.Min(1f, item.B.X / Math.Max(1, border.Left + border.Right));
        float squeezeY = Math.Min(1f, item.B.Y / Math.Max(1, border.Top + border.Bottom));
        Span<float> xs = [item.A.X, item.A.X + border.Left * squeezeX, item.A.X + item.B.X - border.Right * squeezeX, item.A.X + item.B.X];
        Span<float> ys = [item.A.Y, item.A.Y + border.Top * squeezeY, item.A.Y + item.B.Y - border.Bottom * squeezeY, item.A.Y + item.B.Y];
        Span<float> us = [region.X, region.X + border.Left, region.Right - border.Right, region.Right];
        Span<float> vs = [region.Y, region.Y + border.Top, region.Bottom - border.Bottom, region.Bottom];
        for (int row = 0; row < 3; row++)
        {
            // Skips rows with no height, as when a border is zero or the middle has been squeezed
            // away; columns get the same test.
            if (ys[row + 1] <= ys[row]) continue;
            for (int column = 0; column < 3; column++)
            {
                if (xs[column + 1] <= xs[column]) continue;
                var position = Box(xs[column], ys[row], xs[column + 1], ys[row + 1]);
                AddQuad(picture.Atlas, item.Clip, position, Box(us[column], vs[row], us[column + 1], vs[row + 1]), item.Color);
            }
        }
    }

    void AddFill(in DrawItem item)
    {
        if (item.Amount <= 0) return;
        var (atlas, uv) = Source(item.Picture);
        var position = Corners(item.A, item.B);
        float a = item.Amount;
        switch (item.Fill)
        {
            case FillMethod.Horizontal:
                // Position and texture are cut by the same fractions, so the picture is cropped,
                // not squashed. An amount of 0.25 shows 0 to 0.25, or 0.75 to 1 when reversed.
                float left = item.Reverse ? 1 - a : 0, right = item.Reverse ? 1 : a;
                AddQuad(atlas, item.Clip, position.Cell(left, 0, right, 1), uv.Cell(left, 0, right, 1), item.Color);
                break;
            case FillMethod.Vertical:
                // Unreversed bars grow from the bottom: 0.25 covers 0.75 to 1, counted from the
                // top.
                float top = item.Reverse ? 0 : 1 - a, bottom = item.Reverse ? a : 1;
                AddQuad(atlas, item.Clip, position.Cell(0, top, 1, bottom), uv.Cell(0, top, 1, bottom), item.Color);
                break;
            default:
                AddRadial(item, atlas, position, uv);
                break;
        }
    }

    /// <summary>A pie sweeping from twelve o'clock, one triangle per eighth so each edge piece is straight.</summary>
    void AddRadial(in DrawItem item, Atlas atlas, in Quad position, in Quad uv)
    {
        float total = item.Amount * 360f, direction = item.Reverse ? -1f : 1f;
        var centre = position.At(0.5f, 0.5f);
        var centreUv = uv.At(0.5f, 0.5f);
        for (float from = 0; from < total;)
        {
            // Ends at the next multiple of 45 or at the total, so 0.2 (72 degrees) gives 0 to 45
            // and 45 to 72. Adding 1 after the floor moves the loop on when from is already a
            // multiple.
            float to = MathF.Min(total, (MathF.Floor(from / RadialStepDegrees) + 1) * RadialStepDegrees);
            var (s0, t0) = EdgePoint(direction * from);
            var (s1, t1) = EdgePoint(direction * to);
            var p0 = position.At(s0, t0);
            var p1 = position.At(s1, t1);
            var q0 = uv.At(s0, t0);
            var q1 = uv.At(s1, t1);
            // The last corner is repeated, which collapses the quad's second triangle and leaves a
            // single one.
            AddQuad(atlas, item.Clip, new Quad(centre, p0, p1, p1), new Quad(centreUv, q0, q1, q1), item.Color);
            from = to;
        }
    }

    /// <summary>Where a ray from the centre at an angle (clockwise from up) leaves the unit square, as (s, t) in 0..1.</summary>
    static (float S, float T) EdgePoint(float degrees)
    {
        float radians = degrees * (MathF.PI / 180f);
        float dx = MathF.Sin(radians), dy = -MathF.Cos(radians);
        // Dividing by the larger component pushes the point onto the square's edge: 45 degrees
        // gives (1, 0), the top-right corner, and 90 gives (1, 0.5). Sine and cosine are never
        // both zero, so neither is reach.
        float reach = MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
        return ((dx / reach + 1) * 0.5f, (dy / reach + 1) * 0.5f);
    }

    (Atlas Atlas, Quad Uv) Source(Picture? picture)
    {
        if (picture is not null) return (picture.Atlas, Quad.Texels(picture.Region));
        // Without a picture, all four corners sample the middle of the white block, so the item's
        // colour comes out solid and filtering stays away from the block's edges.
        var white = list.Atlas.White.Region;
        var centre = new Vector2(white.X + white.Width * 0.5f, white.Y + white.Height * 0.5f);
        return (list.Atlas, new Quad(centre, centre, centre, centre));
    }

    /// <summary>
    /// Corners run top-left, bottom-left, bottom-right, top-right; the flips in AddPicture rely on
    /// this order.
    /// </summary>
    static Quad Box(float x0, float y0, float x1, float y1) => new(new(x0, y0), new(x0, y1), new(x1, y1), new(x1, y0));
}
