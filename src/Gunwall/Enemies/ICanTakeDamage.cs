using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Weapons;

namespace Gunwall.Enemies;

/// <summary>Anything a weapon can hurt. Callers find it on what they hit and never look at the outcome.</summary>
public interface ICanTakeDamage
{
    /// <param name="forceEffect">NONE lets <paramref name="weaponEffect"/> decide the extra effect.</param>
    void TakeDamage(float damage, Vector2 force, Vector2 hitPoint, SceneObject? instigator, BodyPart bodyPart, WeaponEffect? weaponEffect, WeaponEffectKind forceEffect);
}
