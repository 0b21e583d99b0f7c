/*
 * Makes one set of shared effect templates from the pictures EnemyArt hands out. Build is the
 * entry point; it passes each picture on even when it is null, so art without pictures still gives
 * a full set. The coin and the coin bag come from one helper and differ in name, value and scale,
 * while the blast falls back to the smoke picture when the explosion's first frame is missing.
 * EnemyTemplateBuilder.BuildAll calls Build once and gives the result to every kind, so a change
 * to one of these templates reaches all of them.
 */
using System.Numerics;
using Gunwall.Art;
using Gunwall.Art.Effects;
using Gunwall.Effects;
using Gunwall.Enemies.Drops;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Weapons;

namespace Gunwall.Enemies.Building;

/// <summary>Builds the templates enemies share, each a picture that puts itself away after a moment.</summary>
public static class EnemyEffectTemplates
{
    /// <summary>
    /// Worth five single coins, since Build gives the plain coin a value of 5.
    /// </summary>
    public const int CoinBagValue = 25;

    public static EnemyEffects Build(EnemyArt art) => new()
    {
        HealthBar = HealthBarTemplate.Build(art.Picture(ArtNames.HealthBar), art.Picture(ArtNames.HealthBarFill)),
        Coin = Coin("Coin", art.Picture(ArtNames.Coin), 5, 1),
        CoinBag = Coin("CoinBag", art.Picture(ArtNames.Coin), CoinBagValue, 1.5f),
        Grenade = Grenade(art),
        Blast = Blast(art),
        Blood = TimedEffect.Build("Blood", art.Picture(ArtNames.BloodSplat), 1.2f, order: -1),
        Spark = TimedEffect.Build("Spark", art.Picture(ArtNames.HitSpark), 0.15f),
        Smoke = TimedEffect.Build("Smoke", art.Picture(ArtNames.Smoke), 0.8f),
        Debris = TimedEffect.Build("Debris", art.Picture(ArtNames.Dirt), 0.9f),
        Frozen = TimedEffect.Build("Frozen", art.Picture(ArtNames.FrostZone), 1f),
        Tracer = TimedEffect.Build("Tracer", art.Picture(ArtNames.Tracer), 0.06f),
        Flash = TimedEffect.Build("Flash", art.Picture(ArtNames.MuzzleFlash), 0.05f),
        Shell = TimedEffect.Build("Shell", art.Picture(ArtNames.Shell), 0.6f),
    };

    /// <summary>Explosions are fresh copies each time, so they remove themselves.</summary>
    static SceneObject Blast(EnemyArt art) =>
        TimedEffect.Build("Blast", art.Picture(ArtNames.Explosion + ".0") ?? art.Picture(ArtNames.Smoke), 0.6f, scale: 1.6f, fresh: true);

    /// <summary>A coin lies where it fell until touched; the touch area is its trigger circle.</summary>
    static SceneObject Coin(string name, Picture? picture, int value, float scale)
    {
        // The scale sits on the object and not in the picture, so the bag shows the coin's picture
        // at 1.5 times its size.
        var obj = new SceneObject(name) { LocalScale = new Vector2(scale) };
        obj.Add(new SpriteDrawer { Picture = picture, SortingLayer = SortingLayers.Effects, OrderInLayer = 5 });
        obj.Add(new CircleCollider { Radius = 0.25f, IsTrigger = true });
        obj.Add(new CoinItem { rewarded = value });
        return obj;
    }

    /// <summary>The thrower's bomb: flown by physics, it bursts on the ground, the wall or the gunner.</summary>
    static SceneObject Grenade(EnemyArt art)
    {
        var obj = new SceneObject("EnemyGrenade") { Layer = GameLayers.Projectile };
        obj.Add(new SpriteDrawer { Picture = art.Picture(ArtNames.Grenade), SortingLayer = SortingLayers.Effects });
        obj.Add(new CircleCollider { Radius = 0.12f, IsTrigger = true });
        obj.Add(new Rigidbody { Inertia = GrenadeSpin.Inertia });
        // A second call to Blast, so the grenade holds its own template object and not the one in
        // EnemyEffects.Blast; both come from the same settings.
        var blast = Blast(art);
        // The mask names ground, fortress and player but not the enemy layer, so other enemies are
        // not among what it collides with.
        obj.Add(new SimpleProjectile
        {
            LayerCollision = LayerMask.FromLayer(GameLayers.Ground) | LayerMask.FromLayer(GameLayers.Fortress) | LayerMask.FromLayer(GameLayers.Player),
            Explosion = true,
            ExplosionObj = blast,
            timeToLive = 4,
        });
        return obj;
    }
}
