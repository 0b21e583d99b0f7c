using Gunwall.Art;
using Gunwall.Battlefield;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Weapons;

namespace Gunwall.Player;

/// <summary>
/// The gun roster on the wall: one gunner per gun, each dressed in its picture with its muzzle where the picture's
/// gun ends, sharing the tracer, flash, shell and grenade templates; and the finger that collects coins.
/// </summary>
public static class PlayerRigBuilder
{
    public static CharacterManager Build(Scene scene, GunsContent guns, PlayerEffects effects, LayerMask enemies)
    {
        var roster = new SceneObject("Roster");
        var players = new List<PlayerController>();
        foreach (var type in Enum.GetValues<GunType>())
        {
            var gunner = GunnerTemplateBuilder.Build(guns.For(type), enemies);
            gunner.LocalPosition = BattlefieldLayout.GunnerTop;
            var controller = gunner.Get<PlayerController>()!;
            controller.localPointB = BattlefieldLayout.GunnerTrack;
            controller.muzzleTracerFX = effects.Tracer;
            controller.muzzleFX = effects.Flash;
            controller.shellFX = effects.Shell;
            controller.grenade = effects.Grenade;
            Dress(gunner, controller, ArtNames.Gunner(GunNames.Name(type)));
            roster.AddChild(gunner);
            players.Add(controller);
        }
        roster.Add(new CharacterManager { Players = [.. players] });
        scene.Add(roster);
        return roster.Get<CharacterManager>()!;
    }

    static void Dress(SceneObject gunner, PlayerController controller, string picture)
    {
        if (!GameArt.TryGet(picture, out var ready)) return;
        var drawer = gunner.Add(new SpriteDrawer { Picture = ready, SortingLayer = SortingLayers.Player });
        gunner.Add(new GunnerLook
        {
            gunner = controller,
            drawer = drawer,
            ready = ready,
            shot = Frames(ArtNames.GunnerShoot(picture)),
            reload = Frames(ArtNames.GunnerReload(picture)),
        });
        // Every gunner picture marks where its gun ends and where its shells fly out.
        controller.firePoint.LocalPosition = GameArt.Point(picture, ArtNames.MuzzlePoint);
        if (controller.shellPoint is { } shell) shell.LocalPosition = GameArt.Point(picture, ArtNames.ShellPoint);
    }

    static Picture[] Frames(string animation) => GameArt.HasAnimation(animation) ? [.. GameArt.Frames(animation)] : [];
}
