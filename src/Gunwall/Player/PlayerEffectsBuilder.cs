using System.Numerics;
using Gunwall.Art;
using Gunwall.Art.Effects;
using Gunwall.Common;
using Gunwall.Effects;
using Gunwall.Enemies;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Weapons;

namespace Gunwall.Player;

/// <summary>Builds the player's effect templates from the game's pictures; a picture the art lacks leaves its effect invisible.</summary>
public static class PlayerEffectsBuilder
{
    const float TracerSpeed = 45;
    const float TracerSeconds = 0.1f;
    const float ZoneEffectScale = 0.45f;

    /// <summary>A lob that comes down about half way along the gun's reach rather than past the view's edge.</summary>
    static readonly Vector2 GrenadeThrow = new(4, 6.5f);

    public static PlayerEffects Build(LayerMask enemies)
    {
        var grenadeBlast = Flipbook("GrenadeBlast", ArtNames.Explosion, 18, scale: 1.8f);
        var grenade = GrenadeTemplateBuilder.Build(enemies, grenadeBlast, Find(ArtNames.Grenade));
        grenade.Get<Grenade>()!.force = GrenadeThrow;
        return new PlayerEffects
        {
            Tracer = Flying(TimedEffect.Build("PlayerTracer", Find(ArtNames.Tracer), TracerSeconds, new Color(255, 236, 160)), flight => flight.speed = TracerSpeed),
            Flash = TimedEffect.Build("PlayerFlash", Find(ArtNames.MuzzleFlash), 0.05f),
            Shell = Flying(TimedEffect.Build("PlayerShell", Find(ArtNames.Shell), 0.5f), flight =>
            {
                flight.kick = new Vector2(-1.4f, 2.6f);
                flight.kickSpread = new Vector2(0.5f, 0.6f);
                flight.gravity = 14;
                flight.spin = 900;
            }),
            Grenade = grenade,
            GrenadeBlast = grenadeBlast,
            RocketBlast = Flipbook("RocketBlast", ArtNames.Explosion, 18, scale: 2.4f, fresh: true),
            Lightning = Flipbook("LightningStrike", ArtNames.Lightning, 16),
            Frost = Lasting("FrostEffect", ArtNames.FrostZoneFrames),
            Poison = Lasting("PoisonEffect", ArtNames.PoisonZoneFrames),
            FloatingText = FloatingTextTemplate.Build(),
        };
    }

    static Picture? Find(string name) => GameArt.TryGet(name, out var picture) ? picture : null;

    static Picture[] FramesOf(string animation) => GameArt.HasAnimation(animation) ? [.. GameArt.Frames(animation)] : [];

    static SceneObject Flying(SceneObject effect, Action<EffectFlight> setUp)
    {
        var flight = new EffectFlight();
        setUp(flight);
        effect.Add(flight);
        return effect;
    }

    /// <summary>An animation played once; a fresh copy (not pooled) removes itself at the end.</summary>
    static SceneObject Flipbook(string name, string animation, float framesPerSecond, float scale = 1, bool fresh = false)
    {
        var obj = new SceneObject(name) { LocalScale = new Vector2(scale) };
        var drawer = obj.Add(new SpriteDrawer { SortingLayer = SortingLayers.Effects, OrderInLayer = 10 });
        obj.Add(new EffectFlipbook { frames = FramesOf(animation), framesPerSecond = framesPerSecond, destroyAtEnd = fresh, drawer = drawer });
        return obj;
    }

    /// <summary>A looping patch under an enemy; the zone sets how long it stays through its timer.</summary>
    static SceneObject Lasting(string name, string animation)
    {
        var obj = new SceneObject(name) { LocalScale = new Vector2(ZoneEffectScale) };
        // On the ground under the enemy's feet, not over the enemy.
        var drawer = obj.Add(new SpriteDrawer { SortingLayer = SortingLayers.Enemy, OrderInLayer = -50 });
        obj.Add(new EffectFlipbook { frames = FramesOf(animation), framesPerSecond = 8, loop = true, drawer = drawer });
        obj.Add(new AutoDestroy { onlyDisactive = true });
        return obj;
    }
}
