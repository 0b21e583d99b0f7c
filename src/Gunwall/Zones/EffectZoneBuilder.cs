using System.Numerics;
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Zones;

/// <summary>One candidate area for the player's zones: a trigger box over the battlefield that the finger touches to place a zone.</summary>
public static class EffectZoneBuilder
{
    static readonly AnimationControllerDefinition Animation = new AnimationControllerBuilder()
        .State("Idle", new AnimationClip("Idle", 1f) { Loop = true })
        .Bool("isActivating")
        .Build();

    public static SceneObject Build(string name, Vector2 center, Vector2 size, Picture? look = null)
    {
        var area = new SceneObject(name) { LocalPosition = center };
        area.Add(new BoxCollider { Size = size, IsTrigger = true });
        if (look is not null) area.Add(new SpriteDrawer { Picture = look, SortingLayer = SortingLayers.Effects, Color = new Color(255, 255, 255, 150) });
        area.Add(new AnimationController(Animation));
        area.Add(new EffectZone());
        return area;
    }
}
