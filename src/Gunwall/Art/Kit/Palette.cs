/*
 * Holds the shared colours as static readonly fields, which Hex builds from 0xRRGGBB numbers when
 * the class is initialised. No field is computed from another, so changing a base colour leaves
 * its Dark and Light partners as they were, and they have to be adjusted by hand. Sketch takes Ink
 * as its default rim colour and Icons takes IconFace as the fill of its control icons, so a change
 * to either shows in many pictures at once. Hex is public so that a painter can also mix a one-off
 * colour.
 */
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Kit;

/// <summary>The colours every picture shares, so characters, effects and UI read as one set.</summary>
internal static class Palette
{
    /// <summary>
    /// The channels 35, 28 and 43 add up to 106, under the 200 below which CanvasTools.Tint with
    /// keepInk leaves a pixel alone. An ink summing to 200 or more would be tinted along with the
    /// fill.
    /// </summary>
    public static readonly Color Ink = Hex(0x231c2b);
    public static readonly Color InkSoft = Hex(0x3d3246);

    public static readonly Color Skin = Hex(0xf0c294);
    public static readonly Color SkinShade = Hex(0xc98f63);

    public static readonly Color PlayerBlue = Hex(0x3f74c4);
    public static readonly Color PlayerBlueDark = Hex(0x2a4d86);
    public static readonly Color Helmet = Hex(0x4d6b3a);
    public static readonly Color HelmetLight = Hex(0x6f8f52);

    public static readonly Color Metal = Hex(0x8e98a6);
    public static readonly Color MetalDark = Hex(0x4e5663);
    public static readonly Color MetalLight = Hex(0xd2d9e2);
    /// <summary>
    /// Sums to 196 (59 + 64 + 73), so Tint with keepInk skips it just as it skips ink.
    /// </summary>
    public static readonly Color Gunmetal = Hex(0x3b4049);

    public static readonly Color Wood = Hex(0x9c6b3d);
    public static readonly Color WoodDark = Hex(0x6a4426);
    public static readonly Color WoodLight = Hex(0xc48f57);

    public static readonly Color Leather = Hex(0x7a5232);
    public static readonly Color LeatherDark = Hex(0x553620);

    public static readonly Color EnemyRed = Hex(0xb83a3a);
    /// <summary>
    /// Sums to 199 (124 + 35 + 40), the last value Tint with keepInk still skips; one step more in
    /// a channel and it gets tinted.
    /// </summary>
    public static readonly Color EnemyRedDark = Hex(0x7c2328);
    public static readonly Color EnemyRedLight = Hex(0xe0645c);

    public static readonly Color BruteSkin = Hex(0x8fa35e);
    public static readonly Color BruteSkinShade = Hex(0x687a40);

    public static readonly Color Khaki = Hex(0xa89060);
    public static readonly Color KhakiDark = Hex(0x75643f);

    public static readonly Color Robe = Hex(0x6b3fa0);
    public static readonly Color RobeDark = Hex(0x45266e);
    public static readonly Color RobeLight = Hex(0x9366cc);
    public static readonly Color Magic = Hex(0x7dffb0);
    public static readonly Color MagicDeep = Hex(0x2fd07a);

    public static readonly Color Fur = Hex(0x6e5545);
    public static readonly Color FurDark = Hex(0x4a382d);
    public static readonly Color Nose = Hex(0xf08a9a);

    public static readonly Color Bomb = Hex(0xd8542c);
    public static readonly Color BombDark = Hex(0x96341b);
    public static readonly Color BombLight = Hex(0xf58a55);
    public static readonly Color Dynamite = Hex(0xe23b3b);

    public static readonly Color Imp = Hex(0x9b5fd6);
    public static readonly Color ImpDark = Hex(0x683b9a);

    public static readonly Color Gold = Hex(0xffc933);
    public static readonly Color GoldDark = Hex(0xc9841b);
    public static readonly Color GoldLight = Hex(0xfff0a0);

    public static readonly Color Fire = Hex(0xffb030);
    public static readonly Color FireHot = Hex(0xfff3b0);
    public static readonly Color FireDeep = Hex(0xe8501e);
    public static readonly Color Smoke = Hex(0x5a5560);

    public static readonly Color Frost = Hex(0x9fe4ff);
    public static readonly Color FrostDeep = Hex(0x3d9fd6);
    public static readonly Color Poison = Hex(0x8ee04a);
    public static readonly Color PoisonDeep = Hex(0x4f9a2a);
    public static readonly Color Bolt = Hex(0xc8f0ff);
    public static readonly Color BoltGlow = Hex(0x7a9cff);

    public static readonly Color Blood = Hex(0xb01e2a);
    public static readonly Color BloodDark = Hex(0x6e0f18);
    public static readonly Color Heart = Hex(0xe8374a);

    public static readonly Color Panel = Hex(0x3b3350);
    public static readonly Color PanelLight = Hex(0x544a70);
    public static readonly Color PanelRim = Hex(0xe0c68a);
    public static readonly Color Button = Hex(0x4ea64a);
    public static readonly Color ButtonDark = Hex(0x2f7031);
    public static readonly Color ButtonLight = Hex(0x86d46b);
    public static readonly Color IconFace = Hex(0xfaf3e0);

    /// <summary>
    /// Shifts each channel down to the low byte and lets the cast cut off the rest: 0xf0c294 gives
    /// 240, 194, 148. Bits above the red byte are lost, so an alpha value cannot be passed this
    /// way.
    /// </summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
