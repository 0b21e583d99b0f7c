namespace Gunwall.Art.Backgrounds;

/// <summary>What stands on a theme's horizon hills, and what lies about its field.</summary>
internal enum Scenery
{
    RoundTrees,
    FewTrees,
    Pines,
    SnowPines,
    Cacti,
    Columns,
    DeadTrees,
    BurningHouses,
}
