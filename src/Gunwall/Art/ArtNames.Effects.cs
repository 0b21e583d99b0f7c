using Gunwall.Art.Effects;
using Gunwall.Weapons;

namespace Gunwall.Art;

public static partial class ArtNames
{
    /// <summary>Pivot at its left end: place it on the muzzle.</summary>
    public const string MuzzleFlash = "fx.muzzle";

    /// <summary>A streak pointing right, pivot at its head; white-hot so a tint colours it.</summary>
    public const string Tracer = "fx.tracer";
    public const string Shell = "fx.shell";
    public const string Grenade = "fx.grenade";
    public const string Rocket = "fx.rocket";

    /// <summary>Animation: the rocket with its flame flickering.</summary>
    public const string RocketFly = "fx.rocket.fly";

    /// <summary>Animation: flash, fireball, smoke; pivot at the centre.</summary>
    public const string Explosion = "fx.explosion";

    /// <summary>Animation: a bolt striking down; pivot at its foot.</summary>
    public const string Lightning = "fx.lightning";

    /// <summary>Area pictures: an oval patch on the ground (2.6 × 1.2 units), pivot at the centre.</summary>
    public const string FrostZone = "fx.frost.0";
    public const string PoisonZone = "fx.poison.0";

    /// <summary>Animations of the zones: the patch with its crystals glinting or bubbles rising.</summary>
    public const string FrostZoneFrames = "fx.frost";
    public const string PoisonZoneFrames = "fx.poison";

    public const string BloodSplat = "fx.blood";

    /// <summary>A small hard white dot for particles (blood drops, sparks, debris) tinted by the particle colour.</summary>
    public const string Dot = "fx.dot";
    public const string HitSpark = "fx.spark";
    public const string Smoke = "fx.smoke";
    public const string Dirt = "fx.dirt";

    /// <summary>A soft dark oval to put under feet.</summary>
    public const string Shadow = "fx.shadow";

    /// <summary>The summoner's glowing circle where a minion appears.</summary>
    public const string SummonCircle = "fx.summon";

    /// <summary>A coin seen face on; <see cref="CoinSpin"/> turns it.</summary>
    public const string Coin = "coin";
    public const string CoinSpin = "coin.spin";
    public const string Heart = "item.heart";
}
