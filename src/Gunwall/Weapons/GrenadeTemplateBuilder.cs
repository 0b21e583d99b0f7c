using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Weapons;

/// <summary>The player's grenade template for the pool: a body that falls under gravity and no collider, since it goes off by height alone.</summary>
public static class GrenadeTemplateBuilder
{
    /// <summary>The template is inactive, so pooled copies wait without flying until a gunner throws them.</summary>
    public static SceneObject Build(LayerMask targetLayer, SceneObject? blowFX = null, Picture? picture = null)
    {
        var grenade = new SceneObject("Grenade");
        grenade.SetActive(false);
        if (picture is not null) grenade.Add(new SpriteDrawer { Picture = picture, SortingLayer = SortingLayers.Effects });
        var body = grenade.Add(new Rigidbody { Mass = 0.5f, Inertia = GrenadeSpin.Inertia });
        grenade.Add(new Grenade { targetLayer = targetLayer, blowFX = blowFX, rig = body });
        return grenade;
    }
}
