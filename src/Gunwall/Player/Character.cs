using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Weapons;

namespace Gunwall.Player;

/// <summary>A common base for characters that take hits and hear the level's events; every step is empty until a character fills it.</summary>
public class Character : Behaviour, IListener, ICanTakeDamage
{
    public virtual void TakeDamage(float damage, Vector2 force, Vector2 hitPoint, SceneObject? instigator, BodyPart bodyPart, WeaponEffect? weaponEffect, WeaponEffectKind forceEffect) { }

    public virtual void Hit() { }

    public virtual void Dead() { }

    public virtual void GetFreeze(float time) { }

    public virtual void GetPoison(float damage, float time) { }

    public virtual void OnPlay() { }

    public virtual void OnSuccess() { }

    public virtual void OnPause() { }

    public virtual void OnUnpause() { }

    public virtual void OnGameOver() { }

    public virtual void OnRespawn() { }

    public virtual void OnStopMovingOn() { }

    public virtual void OnStopMovingOff() { }
}
