/*
 * Draws the interface's frames, stars and health bar pixel by pixel and puts each picture on an
 * ArtShelf under its name. Paint is the way in: it calls one drawing method per picture, and each
 * returns a canvas of its own, so nothing is shared but the constants. Shapes are laid from back
 * to front, each smaller one leaving a rim of the one beneath. Panels, buttons and bars go through
 * Rounded, while the stars are left to Pickups.Star.
 */
using System.Numerics;
using Gunwall.Art.Effects;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Ui;

/// <summary>The nine-slice panel and buttons, the victory stars and the enemy health bar.</summary>
internal static class UiFrames
{
    const int PanelSize = 96;
    /// <summary>
    /// Must stay larger than the panel's outer corner radius of 22, or stretching would distort the
    /// corners; 96 - 2 * 30 leaves a stretchable middle of 36 pixels.
    /// </summary>
    const int PanelBorder = 30;
    const int ButtonWidth = 96;
    const int ButtonHeight = 72;
    const int ButtonBorder = 26;

    public static void Paint(ArtShelf shelf)
    {
        shelf.Add(ArtNames.Panel, Panel(), new Vector2(0.5f), 100f, SliceBorder.Uniform(PanelBorder));
        // The borders are 26, 24, 26 and 28. No two add up to more than 54, so they fit the
        // 72-pixel height and leave a middle to stretch.
        var buttonBorder = new SliceBorder(ButtonBorder, ButtonBorder - 2, ButtonBorder, ButtonBorder + 2);
        shelf.Add(ArtNames.Button, Button(Palette.Button, Palette.ButtonLight, Palette.ButtonDark, 6), new Vector2(0.5f), 100f, buttonBorder);
        shelf.Add(ArtNames.ButtonPressed, Button(Palette.ButtonDark, Palette.Button, Palette.Hex(0x1f4d22), 2), new Vector2(0.5f), 100f, buttonBorder);
        shelf.Add(ArtNames.ButtonDisabled, Button(Palette.Hex(0x7d7a85), Palette.Hex(0x9c99a3), Palette.Hex(0x55525c), 6), new Vector2(0.5f), 100f, buttonBorder);
        shelf.Add(ArtNames.StarFull, Star(true), new Vector2(0.5f), 100f);
        shelf.Add(ArtNames.StarEmpty, Star(false), new Vector2(0.5f), 100f);
        shelf.Add(ArtNames.HealthBar, Bar(66, 12, 4, Color.White), new Vector2(0.5f), 100f);
        shelf.Add(ArtNames.HealthBarFill, Bar(60, 7, 2, Color.White, shaded: true), new Vector2(0, 0.5f), 100f);
    }

    static PixelCanvas Panel()
    {
        var c = new PixelCanvas(PanelSize, PanelSize);
        // The insets 0, 3, 7 and 9 leave rims 3, 4 and 2 pixels wide, and the radius shrinks along
        // with them so the corners stay nearly parallel.
        Rounded(c, 0, 0, PanelSize, PanelSize, 22, Palette.Ink);
        Rounded(c, 3, 3, PanelSize - 6, PanelSize - 6, 19, Palette.PanelRim);
        Rounded(c, 7, 7, PanelSize - 14, PanelSize - 14, 16, Palette.GoldDark);
        Rounded(c, 9, 9, PanelSize - 18, PanelSize - 18, 14, Palette.Panel);
        Rounded(c, 12, 12, PanelSize - 24, 10, 5, Palette.PanelLight.WithAlpha(0.7f));
        return c;
    }

    static PixelCanvas Button(Color face, Color light, Color dark, int lip)
    {
        var c = new PixelCanvas(ButtonWidth, ButtonHeight);
        // A thinner lip moves the whole button along y: lip 6 gives top 3, lip 2 gives top 5, so
        // the pressed face starts at y 8 instead of 6 while the outline still ends at 72.
        int top = 6 - lip / 2;
        Rounded(c, 0, top, ButtonWidth, ButtonHeight - top, 20, Palette.Ink);
        Rounded(c, 3, top + 3, ButtonWidth - 6, ButtonHeight - top - 6, 17, dark);
        // Covers the dark shape except for its last lip rows, which remain visible as the button's
        // edge.
        Rounded(c, 3, top + 3, ButtonWidth - 6, ButtonHeight - top - 6 - lip, 17, face);
        Rounded(c, 9, top + 7, ButtonWidth - 18, 12, 6, light.WithAlpha(0.8f));
        return c;
    }

    /// <summary>
    /// Both states share the canvas, the centre and the outer size 31, so one can replace the other
    /// without a jump. Only the largest star is inked, which keeps the outline on the outside.
    /// </summary>
    static PixelCanvas Star(bool filled)
    {
        var c = new PixelCanvas(72, 72);
        var s = new Sketch(c, new Vector2(36, 38));
        if (filled)
        {
            Pickups.Star(s, Vector2.Zero, 31, 7, Palette.GoldDark, ink: true);
            Pickups.Star(s, new Vector2(0, 2), 25, 7, Palette.Gold);
            Pickups.Star(s, new Vector2(-3, 7), 10, 7, Palette.GoldLight);
        }
        else
        {
            Pickups.Star(s, Vector2.Zero, 31, 7, Palette.Hex(0x4a4558), ink: true);
            Pickups.Star(s, new Vector2(0, -2), 24, 7, Palette.Hex(0x2f2b3a));
        }
        return c;
    }

    static PixelCanvas Bar(int width, int height, int radius, Color color, bool shaded = false)
    {
        var c = new PixelCanvas(width, height);
        Rounded(c, 0, 0, width, height, radius, color);
        if (shaded) c.FillRect(1, height - 2, width - 2, 2, new Color(205, 205, 205));
        return c;
    }

    /// <summary>A filled rectangle with round corners.</summary>
    public static void Rounded(PixelCanvas c, float x, float y, float width, float height, float radius, Color color)
    {
        // The corners are added in order of angle, so the outline runs once round and the straight
        // sides arise between one corner's last point and the next one's first. The radius must
        // not exceed half the width or height, or the corners would overlap.
        var points = new List<Vector2>();
        void Corner(float cx, float cy, float from)
        {
            for (int i = 0; i <= 6; i++)
            {
                // Seven points, 15 degrees apart, make a quarter turn: from 270 the first is (cx,
                // cy - radius) and the last, at 360, is (cx + radius, cy).
                float a = (from + i * 15) * MathF.PI / 180f;
                points.Add(new Vector2(cx + MathF.Cos(a) * radius, cy + MathF.Sin(a) * radius));
            }
        }
        Corner(x + width - radius, y + radius, 270);
        Corner(x + width - radius, y + height - radius, 0);
        Corner(x + radius, y + height - radius, 90);
        Corner(x + radius, y + radius, 180);
        c.FillPolygon(points.ToArray(), color);
    }
}
