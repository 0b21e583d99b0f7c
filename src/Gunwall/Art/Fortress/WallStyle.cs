/*
 * Holds the colour sets for the three wall steps, which wall painting and damage look up by step
 * number so that broken blocks match the wall around them.
 */
using Gunwall.Art.Kit;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Fortress;

/// <summary>The colours of one wall upgrade step.</summary>
internal sealed record WallStyle(Color Face, Color Light, Color Dark, Color Gap, Color Walk, Color WalkLine)
{
    public static readonly WallStyle Palisade = new(Palette.Wood, Palette.WoodLight, Palette.WoodDark, Palette.Hex(0x3e2814), Palette.Hex(0xb58a5a), Palette.Hex(0x7d5834));
    public static readonly WallStyle Stone = new(Palette.Hex(0x9a9aa3), Palette.Hex(0xc4c4cc), Palette.Hex(0x65656f), Palette.Hex(0x44444d), Palette.Hex(0xb0aba0), Palette.Hex(0x7e7a71));
    public static readonly WallStyle Iron = new(Palette.Hex(0x6d7a88), Palette.Hex(0xa4b2c0), Palette.Hex(0x434d59), Palette.Hex(0x2a3039), Palette.Hex(0x8e96a0), Palette.Hex(0x5c636d));

    /// <summary>
    /// Must stay below the three styles, since static fields initialise in text order.
    /// </summary>
    public static readonly IReadOnlyList<WallStyle> Steps = [Palisade, Stone, Iron];
}
