using System.Numerics;
using Gunwall.Enemies;
using Gunwall.GameFlow;
using Gunwall.Runtime.Objects;

namespace Gunwall.Player;

/// <summary>A common base for characters that take hits and hear the level's events; every step is empty until a character fills it.</summary>
public class Character : Behaviour, IListener, ICanTakeDamage
{
    public virtual void TakeDamage(float damage, Vector2 force, Vector2 hitPoint, SceneObject? instigator, BODYPART bodyPart, WeaponEffect? weaponEffect, WEAPON_EFFECT forceEffect) { }

    public virtual void Hit() { }

    public virtual void Dead() { }

    public virtual void GetFrezze(float time) { }

    public virtual void GetPosion(float damage, float time) { }

    public virtual void IPlay() { }

    public virtual void ISuccess() { }

    public virtual void IPause() { }

    public virtual void IUnPause() { }

    public virtual void IGameOver() { }

    public virtual void IOnRespawn() { }

    public virtual void IOnStopMovingOn() { }

    public virtual void IOnStopMovingOff() { }
}
