using System.Numerics;
using Gunwall.Art.Effects;
using Gunwall.Enemies;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Weapons;

/// <summary>
/// Everything that flies and hits: who launched it, where to, with what damage and effect, and the five
/// reactions a contact turns into (its launcher, a damageable object, a body part, anything else, or a
/// layer it ignores).
/// </summary>
public abstract class Projectile : Behaviour
{
    public float Speed = 3;
    public LayerMask LayerCollision;
    public bool Explosion;
    public Vector2 force;
    public WeaponEffect? weaponEffect;

    /// <summary>Who launched it; touching it is ignored. (A component's own object is already its Owner.)</summary>
    public SceneObject? Launcher { get; set; }

    public Vector2 Direction { get; set; }
    public Vector2 InitialVelocity { get; set; }

    /// <summary>A returning dart flies back to its launcher when its lifetime ends.</summary>
    public bool CanGoBackOwner { get; set; }

    /// <summary>Damage set by the launcher; 0 lets the projectile's own damage apply.</summary>
    public float NewDamage { get; set; }

    public void Initialize(SceneObject owner, Vector2 direction, Vector2 initialVelocity, bool isExplosion, bool canGoBackToOwner, float _newDamage, WeaponEffect? _weaponEffect)
    {
        PointAlong(Owner, direction);
        Launcher = owner;
        Direction = direction;
        InitialVelocity = initialVelocity;
        CanGoBackOwner = isExplosion && canGoBackToOwner;
        NewDamage = _newDamage;
        weaponEffect = _weaponEffect;
        Explosion = isExplosion;
        OnInitialized();
    }

    /// <param name="critPercent">Accepted for the launchers' sake; nothing reads it.</param>
    public void Initialize(SceneObject owner, Vector2 direction, Vector2 initialVelocity, bool isExplosion, float Mindamage, float MaxDamage, float critPercent, Vector2 _force, WeaponEffect? _weaponEffect)
    {
        Launcher = owner;
        Direction = direction;
        InitialVelocity = initialVelocity;
        force = _force;
        NewDamage = Scene!.Random.Range(Mindamage, MaxDamage);
        Explosion = isExplosion;
        weaponEffect = _weaponEffect;
        OnInitialized();
    }

    protected virtual void OnInitialized() { }

    /// <summary>Turns an object so that its x axis runs along the direction (a zero direction leaves it as it is).</summary>
    public static void PointAlong(SceneObject obj, Vector2 direction)
    {
        if (direction == Vector2.Zero) return;
        obj.Facing = 0;
        obj.Rotation = MathF.Atan2(direction.Y, direction.X) * (180 / MathF.PI);
    }

    /// <summary>Sorts a contact into one reaction; an arrow finds its hits itself and turns this off.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        var hitObject = other.Owner;
        if (!LayerCollision.Contains(hitObject.Layer))
        {
            OnNotCollideWith(other);
            return;
        }
        if (hitObject == Launcher)
        {
            OnCollideOwner();
            return;
        }
        if (hitObject.Get<ICanTakeDamage>() is { } receiver)
        {
            var projectile = hitObject.Get<Projectile>();
            if (projectile is null) OnCollideTakeDamage(other, receiver);
            else if (projectile.Launcher != Launcher) OnCollideOther(other);
            return;
        }
        if (hitObject.Get<ICanTakeDamageBodyPart>() is { } part)
        {
            OnCollideTakeDamageBodyPart(other, part);
            return;
        }
        OnCollideOther(other);
    }

    protected virtual void OnNotCollideWith(Collider other) { }
    protected virtual void OnCollideOwner() { }
    protected virtual void OnCollideTakeDamage(Collider other, ICanTakeDamage damageTaker) { }
    protected virtual void OnCollideTakeDamageBodyPart(Collider other, ICanTakeDamageBodyPart damageTaker) { }
    protected virtual void OnCollideOther(Collider other) { }
}
