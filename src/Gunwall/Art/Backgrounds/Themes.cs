/*
 * Holds the battlefield looks as plain data: each entry is one Theme with a name, colours, counts
 * and switches, and the painters decide what to do with them. SkyLayer.Paint, for one, takes a
 * single Theme and reads its sky, sun, cloud, star, mountain and HillBack values. The list is
 * built once by the static initialiser, so all readers share the same Theme objects. That sharing
 * works because Theme's properties can be set only during initialisation; a variant is made by
 * copying an entry, not by changing it.
 */
using Gunwall.Art.Kit;

namespace Gunwall.Art.Backgrounds;

/// <summary>The seven battlefields, named as levels name their backgrounds.</summary>
internal static class Themes
{
    /// <summary>
    /// Nine entries, from Meadow at index 0 to BurningTown at index 8. Leaving out a required
    /// property stops the compile, but an omitted optional one silently takes Theme's default: SunX
    /// 0.75, SunY 0.35, SunRadius 11, four white clouds, no stars, no snow caps and no mesas. That
    /// is why only Night sets Stars, only Snow sets SnowCaps and only Desert sets Mesas. Nothing
    /// here checks for two entries with the same Name, so a new entry must bring its own.
    /// </summary>
    public static readonly IReadOnlyList<Theme> All =
    [
        new()
        {
            // Meadow sets no optional value, so it shows the defaults at work: SkyLayer puts its
            // sun at 0.75 * 256 = 192 across and 0.35 * 52 = 18.2 down. Some colours serve more
            // than one purpose there, so check the whole picture after changing one. SkyTop starts
            // the sky gradient and also tints the underside of the clouds by a quarter, HillBack
            // fills everything below the horizon row, and MountainLight colours the range that is
            // painted first and lifted 6 pixels, with Mountain in front of it.
            Name = ArtNames.Meadow, SkyTop = Palette.Hex(0x5fa8e8), SkyBottom = Palette.Hex(0xd3ecf8), Sun = Palette.Hex(0xfff6c8),
            Mountain = Palette.Hex(0x93abc8), MountainLight = Palette.Hex(0xb9cbe0),
            Hill = Palette.Hex(0x78b556), HillBack = Palette.Hex(0x9cc77e), Tree = Palette.Hex(0x4f9a44), TreeDark = Palette.Hex(0x3b7a37), Scenery = Scenery.RoundTrees,
            FieldTop = Palette.Hex(0x94c866), FieldBottom = Palette.Hex(0x67a443), Patch = Palette.Hex(0x80b957),
            Fleck = Palette.Hex(0xfff4f0), FleckAlt = Palette.Hex(0xffd84a), Tuft = Palette.Hex(0x4b8a33), TuftLight = Palette.Hex(0x79b84f), Stone = Palette.Hex(0x9b9a93),
        },
        new()
        {
            Name = ArtNames.Hills, SkyTop = Palette.Hex(0x78b7e6), SkyBottom = Palette.Hex(0xe6f2f3), Sun = Palette.Hex(0xfff6d2), SunX = 0.3f,
            Mountain = Palette.Hex(0xa0b6a0), MountainLight = Palette.Hex(0xbfd0bd),
            Hill = Palette.Hex(0x95bd5c), HillBack = Palette.Hex(0xb4d07d), Tree = Palette.Hex(0x5f9a45), TreeDark = Palette.Hex(0x4a7f38), Scenery = Scenery.FewTrees,
            FieldTop = Palette.Hex(0xb2cf72), FieldBottom = Palette.Hex(0x85ab4c), Patch = Palette.Hex(0x9fc262),
            Fleck = Palette.Hex(0xf6f0d8), FleckAlt = Palette.Hex(0xb6b2a4), Tuft = Palette.Hex(0x6c9438), TuftLight = Palette.Hex(0x98bd58), Stone = Palette.Hex(0xa8a398),
        },
        new()
        {
            Name = ArtNames.Forest, SkyTop = Palette.Hex(0x6aaac4), SkyBottom = Palette.Hex(0xd6ebdf), Sun = Palette.Hex(0xf4f7d8), SunX = 0.2f, Clouds = 3,
            Mountain = Palette.Hex(0x7d9c98), MountainLight = Palette.Hex(0x9fb9b2),
            Hill = Palette.Hex(0x3c6e4c), HillBack = Palette.Hex(0x5f8e6c), Tree = Palette.Hex(0x2f6044), TreeDark = Palette.Hex(0x234a35), Scenery = Scenery.Pines,
            FieldTop = Palette.Hex(0x7aa552), FieldBottom = Palette.Hex(0x507f36), Patch = Palette.Hex(0x6a9746),
            Fleck = Palette.Hex(0xe8523f), FleckAlt = Palette.Hex(0xf2ead8), Tuft = Palette.Hex(0x36672c), TuftLight = Palette.Hex(0x5a8d3c), Stone = Palette.Hex(0x8c8f86),
        },
        new()
        {
            Name = ArtNames.Desert, SkyTop = Palette.Hex(0xf0a95c), SkyBottom = Palette.Hex(0xfbe9bf), Sun = Palette.Hex(0xfffbe8), SunRadius = 16, SunY = 0.3f, Clouds = 2, Cloud = Palette.Hex(0xfff3dc),
            Mountain = Palette.Hex(0xd48e5c), MountainLight = Palette.Hex(0xe6ad7c), Mesas = true,
            Hill = Palette.Hex(0xe3b677), HillBack = Palette.Hex(0xeccb92), Tree = Palette.Hex(0x5f9249), TreeDark = Palette.Hex(0x4a7a3a), Scenery = Scenery.Cacti,
            FieldTop = Palette.Hex(0xf1d394), FieldBottom = Palette.Hex(0xdcae68), Patch = Palette.Hex(0xe6c07e),
            Fleck = Palette.Hex(0xb89a6a), FleckAlt = Palette.Hex(0xfff2d4), Tuft = Palette.Hex(0xa58a48), TuftLight = Palette.Hex(0xc8ab62), Stone = Palette.Hex(0xb58f62),
        },
        new()
        {
            Name = ArtNames.Snow, SkyTop = Palette.Hex(0x9cc0e4), SkyBottom = Palette.Hex(0xeef4fa), Sun = Palette.Hex(0xffffff), SunX = 0.65f, Clouds = 5,
            Mountain = Palette.Hex(0x9fb2c8), MountainLight = Palette.Hex(0xf4f8fc), SnowCaps = true,
            Hill = Palette.Hex(0xe6eef6), HillBack = Palette.Hex(0xcfdcea), Tree = Palette.Hex(0x3b6a58), TreeDark = Palette.Hex(0x2c5244), Scenery = Scenery.SnowPines,
            FieldTop = Palette.Hex(0xf4f8fc), FieldBottom = Palette.Hex(0xd5e3f0), Patch = Palette.Hex(0xc4d8ec),
            Fleck = Palette.Hex(0xffffff), FleckAlt = Palette.Hex(0xaec6de), Tuft = Palette.Hex(0xc6d8ea), TuftLight = Palette.Hex(0xffffff), Stone = Palette.Hex(0x8a94a0),
        },
        new()
        {
            Name = ArtNames.Dusk, SkyTop = Palette.Hex(0x3a2c5c), SkyBottom = Palette.Hex(0xf39a5d), Sun = Palette.Hex(0xffc46a), SunX = 0.62f, SunY = 0.72f, SunRadius = 19, Clouds = 3, Cloud = Palette.Hex(0xc77a8a),
            Mountain = Palette.Hex(0x6a4a7a), MountainLight = Palette.Hex(0x8a5f86),
            Hill = Palette.Hex(0x453a5a), HillBack = Palette.Hex(0x5e4a6e), Tree = Palette.Hex(0x2e2742), TreeDark = Palette.Hex(0x241f36), Scenery = Scenery.DeadTrees,
            FieldTop = Palette.Hex(0x7a6c58), FieldBottom = Palette.Hex(0x4e4a3c), Patch = Palette.Hex(0x6a5e4c),
            Fleck = Palette.Hex(0xd8a070), FleckAlt = Palette.Hex(0x9a8a70), Tuft = Palette.Hex(0x3b3a2e), TuftLight = Palette.Hex(0x5a5640), Stone = Palette.Hex(0x6e6660),
        },
        new()
        {
            Name = ArtNames.Ruins, SkyTop = Palette.Hex(0x8f9ca6), SkyBottom = Palette.Hex(0xd9dbd2), Sun = Palette.Hex(0xf2efe0), SunX = 0.4f, SunRadius = 10, Clouds = 6, Cloud = Palette.Hex(0xeeeee8),
            Mountain = Palette.Hex(0x8d9399), MountainLight = Palette.Hex(0xa8adb0),
            Hill = Palette.Hex(0x8e8a78), HillBack = Palette.Hex(0xa5a18e), Tree = Palette.Hex(0x7a7566), TreeDark = Palette.Hex(0x646052), Scenery = Scenery.Columns,
            FieldTop = Palette.Hex(0xaea48a), FieldBottom = Palette.Hex(0x857a62), Patch = Palette.Hex(0x9d9379),
            Fleck = Palette.Hex(0x6f6858), FleckAlt = Palette.Hex(0xc8bfa6), Tuft = Palette.Hex(0x6e7a4a), TuftLight = Palette.Hex(0x8f9a5e), Stone = Palette.Hex(0x9a9484),
        },
        new()
        {
            Name = ArtNames.Night, SkyTop = Palette.Hex(0x0c1430), SkyBottom = Palette.Hex(0x2a3c6a), Sun = Palette.Hex(0xeef2ff), SunX = 0.22f, SunY = 0.3f, SunRadius = 8, Clouds = 2, Cloud = Palette.Hex(0x4a5a84), Stars = 60,
            Mountain = Palette.Hex(0x1c2744), MountainLight = Palette.Hex(0x2e3d62),
            Hill = Palette.Hex(0x1e3040), HillBack = Palette.Hex(0x28405a), Tree = Palette.Hex(0x14222e), TreeDark = Palette.Hex(0x0e1820), Scenery = Scenery.Pines,
            FieldTop = Palette.Hex(0x34505a), FieldBottom = Palette.Hex(0x22363e), Patch = Palette.Hex(0x2c464e),
            Fleck = Palette.Hex(0xb8d0ff), FleckAlt = Palette.Hex(0x6a8090), Tuft = Palette.Hex(0x1e3438), TuftLight = Palette.Hex(0x3a5a5e), Stone = Palette.Hex(0x4a5660),
        },
        new()
        {
            Name = ArtNames.BurningTown, SkyTop = Palette.Hex(0x2a1014), SkyBottom = Palette.Hex(0xe0602a), Sun = Palette.Hex(0xffc060), SunX = 0.7f, SunY = 0.8f, SunRadius = 14, Clouds = 7, Cloud = Palette.Hex(0x3a2e30),
            Mountain = Palette.Hex(0x4a2424), MountainLight = Palette.Hex(0x6a3028),
            Hill = Palette.Hex(0x3a2822), HillBack = Palette.Hex(0x56302a), Tree = Palette.Hex(0x24161a), TreeDark = Palette.Hex(0x180e10), Scenery = Scenery.BurningHouses,
            FieldTop = Palette.Hex(0x6a5040), FieldBottom = Palette.Hex(0x3e2e26), Patch = Palette.Hex(0x584234),
            Fleck = Palette.Hex(0xff7a2a), FleckAlt = Palette.Hex(0x2a2224), Tuft = Palette.Hex(0x2e2420), TuftLight = Palette.Hex(0x4a3a30), Stone = Palette.Hex(0x5a4e48),
        },
];
}
