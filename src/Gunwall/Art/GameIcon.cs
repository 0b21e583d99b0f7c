using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art;

/// <summary>
/// The game's icon: a crenellated wall against a dusk sky, the gunner's helmet and gun over it and a muzzle flash,
/// in a rounded tile. Drawn once at <see cref="MasterSize"/> and shrunk, so small sizes stay crisp and every size
/// shows the same picture.
/// </summary>
public static class GameIcon
{
    public const int MasterSize = 256;

    /// <summary>The sizes a desktop asks for, largest first.</summary>
    public static readonly IReadOnlyList<int> Sizes = [256, 128, 64, 48, 32, 16];

    /// <summary>The sizes a window title bar and task bar use.</summary>
    public static readonly IReadOnlyList<int> WindowSizes = [64, 48, 32, 16];

    /// <summary>The icon at each size, in the order asked.</summary>
    public static IReadOnlyList<PixelCanvas> Paint(IReadOnlyList<int> sizes)
    {
        foreach (int size in sizes)
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(size, MasterSize);
        }
        var master = PaintMaster();
        return [.. sizes.Select(size => size == MasterSize ? master : Resample.Shrink(master, size, size))];
    }

    static PixelCanvas PaintMaster()
    {
        var canvas = new PixelCanvas(MasterSize, MasterSize);
        canvas.FillVerticalGradient(0, 0, MasterSize, MasterSize, Palette.Hex(0x2f4f8f), Palette.Hex(0xf29a5a));
        var s = new Sketch(canvas, new Vector2(MasterSize / 2f)) { InkColor = Palette.Ink };
        s.Disc(new Vector2(-64, -10), 44, Palette.Hex(0xffd27a));
        Gunner(s);
        Wall(s);
        Flash(s, new Vector2(90, 26));
        IconTile.CutRoundedTile(canvas, radius: 46, rimWidth: 7, Palette.Ink);
        return canvas;
    }

    static void Wall(Sketch s)
    {
        const float top = -20, merlon = 18;
        var stone = Palette.Hex(0x9a9aa6);
        s.InkShape(stone,
            new Vector2(-140, -140), new Vector2(140, -140), new Vector2(140, top),
            new Vector2(112, top), new Vector2(112, merlon), new Vector2(66, merlon), new Vector2(66, top),
            new Vector2(-40, top), new Vector2(-40, merlon), new Vector2(-86, merlon), new Vector2(-86, top),
            new Vector2(-140, top));
        var joint = Palette.Hex(0x6c6c7a);
        for (int row = 0; row < 4; row++)
        {
            float y = top - 30 * row;
            s.Stick(new Vector2(-140, y - 30), new Vector2(140, y - 30), 5, joint);
            for (float x = -118 + row % 2 * 28; x < 140; x += 56) s.Stick(new Vector2(x, y), new Vector2(x, y - 30), 5, joint);
        }
        s.Box(new Vector2(0, top - 2), new Vector2(280, 6), 0, Palette.Hex(0xc4c4cf));
    }

    static void Gunner(Sketch s)
    {
        s.InkStick(new Vector2(12, 26), new Vector2(74, 26), 14, Palette.MetalLight);
        s.InkBox(new Vector2(26, 20), new Vector2(32, 20), 0, Palette.MetalDark);
        s.InkOval(new Vector2(-10, 24), new Vector2(36, 32), 0, Palette.Helmet);
        s.Oval(new Vector2(-20, 36), new Vector2(16, 10), 0, Palette.HelmetLight);
        s.InkBox(new Vector2(-10, 2), new Vector2(82, 12), 0, Palette.Helmet);
    }

    static void Flash(Sketch s, Vector2 at)
    {
        var points = new Vector2[16];
        for (int i = 0; i < points.Length; i++) points[i] = Sketch.Reach(at, i * 360f / points.Length, i % 2 == 0 ? 34 : 14);
        s.InkShape(Palette.Fire, points);
        s.Disc(at, 11, Palette.FireHot);
    }
}
