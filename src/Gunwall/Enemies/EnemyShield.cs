using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Weapons;
using Gunwall.Zones;

namespace Gunwall.Enemies;

/// <summary>
/// A shield held to the front: a hit from the side the bearer faces lets only <see cref="frontDamage"/> of its damage
/// through. A blow from above (a grenade, a rocket or a zone) knocks the shield away for good and lands in full.
/// </summary>
public sealed class EnemyShield : Behaviour
{
    public float frontDamage = 0.3f;

    public bool IsRaised { get; private set; } = true;

    /// <summary>The damage that gets through this hit; a blow from above also breaks the shield.</summary>
    public float Filter(float damage, Vector2 hitPoint, SceneObject? instigator)
    {
        if (!IsRaised) return damage;
        if (IsFromAbove(instigator))
        {
            IsRaised = false;
            return damage;
        }
        float from = instigator?.Position.X ?? hitPoint.X;
        bool facingRight = Owner.FacesLeft;
        bool frontal = facingRight ? from >= Owner.Position.X : from <= Owner.Position.X;
        return frontal ? damage * frontDamage : damage;
    }

    static bool IsFromAbove(SceneObject? instigator) =>
        instigator is not null && (instigator.Get<Grenade>() is not null || instigator.Get<RocketController>() is not null || instigator.Get<EffectZone>() is not null);
}
