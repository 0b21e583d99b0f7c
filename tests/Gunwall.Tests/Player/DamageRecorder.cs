/*
 * Appends each hit to a list in order of arrival, keeping the damage, point, instigator and effect
 * but not the force, body part or force effect, so tests can check what a shot delivered.
 */
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Runtime.Objects;
using Gunwall.Weapons;

namespace Gunwall.Tests.Player;

/// <summary>A target that writes down every hit it takes.</summary>
public sealed class DamageRecorder : Behaviour, ICanTakeDamage
{
    public List<(float Damage, Vector2 Point, SceneObject? Instigator, WeaponEffect? Effect)> Hits { get; } = [];

    public void TakeDamage(float damage, Vector2 force, Vector2 hitPoint, SceneObject? instigator, BodyPart bodyPart, WeaponEffect? weaponEffect, WeaponEffectKind forceEffect) =>
        Hits.Add((damage, hitPoint, instigator, weaponEffect));
}
