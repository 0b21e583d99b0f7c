/*
 * Holds an arrow's state and launch setup. Init takes the launcher's values and hands velocity and
 * gravity to the physics body, which then carries the flight, while OnActivate readies the arrow
 * for a new flight by clearing the hit flag and refilling its lifetime. On its first frame the
 * arrow notes its starting position and joins the game manager's listeners, whose stop calls only
 * flip a flag. The contact handler is overridden empty, so the base class's sorting of contacts
 * never runs for arrows.
 */
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Play;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Weapons;

/// <summary>
/// An arrow flown by physics: it points along its motion, finds its hits with a line from where it was,
/// sticks into what it hits and disappears after a delay.
/// </summary>
public sealed partial class ArrowProjectile : Projectile, ICanTakeDamage, IListener
{
    const string HeadName = "head";
    const float NoHeightLimit = -1;

    public Picture? hitImageBlood;
    public SpriteDrawer? arrowImage;
    public Vector2 oldPos;
    public int Damage = 30;
    public SceneObject? DestroyEffect;
    public int pointToGivePlayer;
    public float timeToLive = 3;
    public AudioClip? soundHitEnemy;
    public float soundHitEnemyVolume = 0.5f;
    public AudioClip? soundHitNothing;
    public float soundHitNothingVolume = 0.5f;
    public SceneObject? ExplosionObj;
    public float timeToLiveCounter;
    public bool parentToHitObject = true;
    public bool isHit;
    public Rigidbody? rig;
    public bool criticalDamage;
    public WeaponEffect? arrowEffect;
    public float disableAtYPos = NoHeightLimit;
    public WeaponEffectKind forceEffect = WeaponEffectKind.None;
    public Vector2 checkTargetDistanceOffset = new(-0.25f, 0);
    public float checkTargetDistance = 1;
    public bool isStop;

    /// <summary>
    /// Damage is rolled once here, so it stays fixed for the flight. The body is looked up only if
    /// none is assigned yet; without one, damage and effect are still stored but no velocity is
    /// set.
    /// </summary>
    public void Init(int damageMin, int damageMax, Vector2 velocityForce, float gravityScale, bool isCritical, WeaponEffect? _arrowEffect, WeaponEffectKind _forceEffect, float _disableAtYPos)
    {
        forceEffect = _forceEffect;
        arrowEffect = _arrowEffect;
        Damage = Scene!.Random.Range(damageMin, damageMax);
        criticalDamage = isCritical;
        rig ??= Owner.Get<Rigidbody>();
        if (rig is not null)
        {
            rig.GravityScale = gravityScale;
            rig.Velocity = velocityForce;
        }
        disableAtYPos = _disableAtYPos;
    }

    protected override void OnActivate()
    {
        isHit = false;
        timeToLiveCounter = timeToLive;
        rig ??= Owner.Get<Rigidbody>();
        // A body switched to another type earlier would not fly, so each activation makes it
        // dynamic again.
        if (rig is not null) rig.BodyType = BodyType.Dynamic;
    }

    protected override void OnFirstFrame()
    {
        oldPos = Owner.Position;
        GameManager.Instance?.listeners.Add(this);
    }

    /// <summary>Arrows find their hits with their own line, not with contacts.</summary>
    protected override void OnTriggerEnter(Collider other) { }

    public void OnStopMovingOn() => isStop = true;
    public void OnStopMovingOff() => isStop = false;
}
