using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Weapons;

namespace Gunwall.Enemies;

/// <summary>For receivers that take damage per body part; nothing in the game implements it yet.</summary>
public interface ICanTakeDamageBodyPart
{
    void TakeDamage(float damage, Vector2 force, Vector2 hitPosition, SceneObject? instigator, WeaponEffect? weaponEffect, float pushBackPercent, float knockDownRagdollPercent, float shockPercent);
}
