/*
 * Holds the fixed looks that turn the one BossFigure class into three different bosses. Each look
 * joins body measurements and clothing colours, which size and colour the human rig, with armour
 * colours, a helm, a weapon and an overall scale. The helm and weapon values select the branches
 * drawn in BossFigure, so a new kind needs a branch there as well.
 */
using Gunwall.Art.Kit;

namespace Gunwall.Art.Figures;

/// <summary>The three bosses: the warlord of the fields, the iron colossus of the night, the fire lord of the burning town.</summary>
internal static class BossLooks
{
    /// <summary>
    /// The three colours after the body are armour, dark armour and trim, in that order. They share
    /// a type, so swapping them still compiles. Sleeves repeat the skin colour, here and in the
    /// other two looks, so the arms look bare.
    /// </summary>
    public static readonly BossLook Warlord = new(ArtNames.Warlord, new HumanLook
    {
        Thigh = 20, Shin = 19, Torso = 36, Girth = 42, HeadRadius = 13, UpperArm = 20, Forearm = 19,
        LimbWidth = 14, ArmWidth = 13, HeadForward = 8, Neck = -3, Waist = 0.8f,
        Skin = Palette.BruteSkin, SkinShade = Palette.BruteSkinShade,
        Shirt = Palette.Hex(0x7c2328), ShirtDark = Palette.Hex(0x561419), Sleeve = Palette.BruteSkin,
        Pants = Palette.Hex(0x4a3a2a), PantsDark = Palette.Hex(0x33281c), Boots = Palette.Hex(0x2a201a),
    }, Palette.Hex(0x8a6a40), Palette.Hex(0x5a4428), Palette.Gold, BossHelm.Horns, BossWeapon.Axe, 1.7f);

    /// <summary>
    /// The broadest build, with the widest girth and limbs, but the smallest head radius, which
    /// also makes its helm smaller.
    /// </summary>
    public static readonly BossLook Colossus = new(ArtNames.Colossus, new HumanLook
    {
        Thigh = 22, Shin = 21, Torso = 38, Girth = 46, HeadRadius = 12, UpperArm = 21, Forearm = 20,
        LimbWidth = 16, ArmWidth = 15, HeadForward = 4, Neck = -2, Waist = 0.9f,
        Skin = Palette.Hex(0x6e7c8c), SkinShade = Palette.Hex(0x4c5866),
        Shirt = Palette.Hex(0x3b4a5e), ShirtDark = Palette.Hex(0x283445), Sleeve = Palette.Hex(0x6e7c8c),
        Pants = Palette.Hex(0x2e3a4a), PantsDark = Palette.Hex(0x1f2833), Boots = Palette.Hex(0x1a1f26),
    }, Palette.Metal, Palette.MetalDark, Palette.Frost, BossHelm.Visor, BossWeapon.Hammer, 1.85f);

    /// <summary>
    /// Legs and torso add up to 78 against the colossus's 81, yet the scale of 2 makes this the
    /// taller boss: 156 against about 150. Shirt and trousers share their colours, so the body
    /// reads as one dark mass.
    /// </summary>
    public static readonly BossLook Inferno = new(ArtNames.Inferno, new HumanLook
    {
        Thigh = 21, Shin = 20, Torso = 37, Girth = 40, HeadRadius = 13, UpperArm = 20, Forearm = 19,
        LimbWidth = 13, ArmWidth = 12, HeadForward = 6, Neck = -2, Waist = 0.75f,
        Skin = Palette.Hex(0xa8321e), SkinShade = Palette.Hex(0x741e12),
        Shirt = Palette.Hex(0x2a1a1a), ShirtDark = Palette.Hex(0x1a1010), Sleeve = Palette.Hex(0xa8321e),
        Pants = Palette.Hex(0x2a1a1a), PantsDark = Palette.Hex(0x1a1010), Boots = Palette.Hex(0x140c0c),
    }, Palette.Hex(0x3a2a2a), Palette.Hex(0x201515), Palette.Fire, BossHelm.Flames, BossWeapon.Blade, 2f);
}
