using System.Globalization;
using System.Numerics;
using Gunwall.Art;
using Gunwall.Art.Effects;
using Gunwall.Battlefield;
using Gunwall.Enemies;
using Gunwall.Levels;
using Gunwall.Player;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Zones;

/// <summary>The zone manager with its candidate areas: patches of ground between the wall and the gun's reach, each a trigger box over the enemies' height.</summary>
public static class ZoneRigBuilder
{
    /// <summary>How far the area's box reaches below the ground line at its centre.</summary>
    const float BoxFooting = 0.3f;

    /// <summary>The patch's centre a little above the line, so all of it shows on the field.</summary>
    const float LookLift = 0.15f;

    public static EffectZoneManager Build(Scene scene, PlayerEffects effects, LevelWave? level)
    {
        var root = new SceneObject("EffectZones");
        var size = BattlefieldLayout.ZoneSize;
        var zones = new List<EffectZone>();
        for (int i = 0; i < BattlefieldLayout.ZoneCentres.Length; i++)
        {
            float x = BattlefieldLayout.ZoneCentres[i];
            float ground = GroundBuilder.SurfaceAt(x, level?.hill, level?.ditch);
            var area = EffectZoneBuilder.Build("ZoneArea" + (i + 1).ToString(CultureInfo.InvariantCulture), new Vector2(x, ground - BoxFooting + size.Y / 2), size);
            var zone = area.Get<EffectZone>()!;
            zone.lightingFX = effects.Lightning;
            zone.frozenFX = effects.Frost;
            zone.poisonFX = effects.Poison;
            AddLook(area, zone, new Vector2(0, BoxFooting + LookLift - size.Y / 2), size.X);
            root.AddChild(area);
            zones.Add(zone);
        }
        var manager = root.Add(new EffectZoneManager { affectZoneList = [.. zones] });
        scene.Add(root);
        return manager;
    }

    static void AddLook(SceneObject area, EffectZone zone, Vector2 foot, float width)
    {
        var look = new SceneObject("Look") { LocalPosition = foot };
        var drawer = look.Add(new SpriteDrawer { SortingLayer = SortingLayers.Enemy, OrderInLayer = -60 });
        var ring = Find(ArtNames.SummonCircle);
        var frost = FirstFrame(ArtNames.FrostZoneFrames);
        look.Add(new ZoneLook
        {
            zone = zone,
            drawer = drawer,
            ring = ring,
            frost = frost,
            poison = FirstFrame(ArtNames.PoisonZoneFrames),
            ringScale = ring is null ? 1 : width / ring.WorldSize.X,
            patchScale = frost is null ? 1 : width / frost.WorldSize.X,
        });
        area.AddChild(look);
    }

    static Picture? Find(string name) => GameArt.TryGet(name, out var picture) ? picture : null;

    static Picture? FirstFrame(string animation) => GameArt.HasAnimation(animation) ? GameArt.Frames(animation)[0] : null;
}
