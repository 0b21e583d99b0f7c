namespace Gunwall.Art.Fortress;

/// <summary>The wall's layout in picture pixels: a shaded back, the walkway the gunner stands on, and the battlements facing the enemy.</summary>
internal static class WallShape
{
    public const int Width = 150;
    public const int Height = 432;

    public const int BackRight = 34;
    public const int WalkRight = 100;
    public const int ParapetRight = 118;

    /// <summary>Battlement blocks stick out to the right of the parapet, one every Pitch pixels down the wall.</summary>
    public const int Pitch = 54;
    public const int MerlonHeight = 36;
    public const int MerlonRight = 146;

    public static int MerlonTop(int index) => index * Pitch + 9;

    public static int MerlonCount => Height / Pitch + 1;
}
