using System.Numerics;
using Gunwall.Player;
using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies;

/// <summary>Anything a weapon can hurt. Callers find it on what they hit and never look at the outcome.</summary>
public interface ICanTakeDamage
{
    /// <param name="forceEffect">NONE lets <paramref name="weaponEffect"/> decide the extra effect.</param>
    void TakeDamage(float damage, Vector2 force, Vector2 hitPoint, SceneObject? instigator, BODYPART bodyPart, WeaponEffect? weaponEffect, WEAPON_EFFECT forceEffect);
}
