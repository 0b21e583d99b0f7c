namespace Gunwall;

/// <summary>The game's drawing layers: world items draw by layer first, lowest at the back.</summary>
public static class SortingLayers
{
    public const int Background = -100;
    public const int Default = 0;
    public const int Enemy = 100;
    public const int Player = 200;
    public const int Effects = 300;
}
