using Gunwall.Runtime.Physics;
using Gunwall.Weapons;

namespace Gunwall.Enemies;

/// <summary>The game's collision layers. Queries filter by them; the names are what scene data uses.</summary>
public static class GameLayers
{
    public const int Ground = 8;
    public const int Enemy = 9;
    public const int Fortress = 10;
    public const int Player = 11;
    public const int Projectile = 12;

    /// <summary>Names the layers; safe to call again.</summary>
    public static void EnsureNamed()
    {
        Layers.SetName(Ground, "Ground");
        Layers.SetName(Enemy, "Enemy");
        Layers.SetName(Fortress, "Fortress");
        Layers.SetName(Player, "Player");
        Layers.SetName(Projectile, "Projectile");
    }

    public static LayerMask Mask(int layer) => LayerMask.FromLayer(layer);
}
