using Gunwall.Runtime.Drawing;

namespace Gunwall.Battlefield;

/// <summary>The colours of raised ground, taken from the field picture at the walking line so a hill looks cut from the same earth.</summary>
public readonly record struct GroundLook(Color Earth, Color Top, Color Wood, Color WoodTop)
{
    public static readonly GroundLook Plain = new(Color.FromHex(0x6e5238ff), Color.FromHex(0x7fa04aff), Color.FromHex(0x7a5230ff), Color.FromHex(0xb08050ff));

    /// <param name="field">The field picture, laid with its bottom at <paramref name="fieldBottom"/>.</param>
    public static GroundLook FromField(Picture? field, float fieldBottom, float groundY)
    {
        if (field is null || field.Height == 0) return Plain;
        float share = (groundY - fieldBottom) / field.WorldSize.Y;
        int row = field.Region.Y + Math.Clamp((int)((1 - share) * field.Height), 0, field.Height - 1);
        var earth = Average(field, row);
        var top = Average(field, Math.Max(field.Region.Y, row - field.Height / 12));
        return Plain with { Earth = earth.Scaled(0.8f), Top = top.Scaled(1.15f) };
    }

    static Color Average(Picture field, int row)
    {
        int r = 0, g = 0, b = 0;
        for (int x = field.Region.X; x < field.Region.X + field.Width; x++)
        {
            var c = field.Atlas.PixelAt(x, row);
            r += c.R;
            g += c.G;
            b += c.B;
        }
        int n = field.Width;
        return new Color((byte)(r / n), (byte)(g / n), (byte)(b / n));
    }
}
