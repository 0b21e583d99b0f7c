using Gunwall.Art;
using Gunwall.Battlefield;
using Gunwall.Player;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Weapons;

/// <summary>The rocket launch area in the sky over the field, with the rocket it calls in.</summary>
public static class RocketRigBuilder
{
    public static RocketManager Build(Scene scene, PlayerEffects effects)
    {
        var frames = GameArt.HasAnimation(ArtNames.RocketFly) ? GameArt.Frames(ArtNames.RocketFly) : null;
        var rocket = RocketTemplateBuilder.Build(frames, effects.RocketBlast);
        rocket.Add(new RocketDive { groundY = BattlefieldLayout.GroundY });
        var area = BattlefieldLayout.RocketArea;
        // A trigger out of the pointer's ray casts, so it never stands between a finger and a zone or a coin.
        var root = new SceneObject("RocketLaunchArea") { LocalPosition = area.Center, Layer = Layers.IgnoreRaycast };
        root.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
        var manager = root.Add(new RocketManager { rocket = rocket.Get<RocketController>() });
        scene.Add(root);
        return manager;
    }
}
