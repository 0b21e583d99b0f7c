using System.Numerics;
using Gunwall.Fortress;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Weapons;

namespace Gunwall.Enemies;

/// <summary>Throws grenades in an arc at the fortress; the grenade itself is a projectile with a body.</summary>
public sealed class EnemyThrowAttack : Behaviour
{
    // Facing left the throw is always this steep, whatever the right-facing angle is.
    const float LeftThrowAngle = 135;

    public float angleThrow = 60;
    public float throwForceMin = 290;
    public float throwForceMax = 320;
    public float addTorque = 100;
    public float throwRate = 0.5f;
    public float damage = 30;
    public SceneObject? throwPosition;
    public SceneObject? _Grenade;
    public float lastShoot;
    public LayerMask targetPlayer;
    public bool onlyAttackTheWall = true;
    public SceneObject? checkPoint;
    public float radiusDetectPlayer = 5;

    readonly Collider[] inReach = new Collider[16];

    public bool AllowAction() => Time.Time - lastShoot > throwRate;

    public bool CheckPlayer()
    {
        int found = Scene!.Physics.OverlapCircleAll((checkPoint ?? Owner).Position, radiusDetectPlayer, targetPlayer, inReach);
        bool any = !onlyAttackTheWall && found > 0;
        for (int i = 0; i < found && !any; i++) any = inReach[i].Owner.Get<Wall>() is not null;
        Array.Clear(inReach);
        return any;
    }

    /// <summary>Starts the cool-down, but only when there is something to throw.</summary>
    public void Action()
    {
        if (_Grenade is not null) lastShoot = Time.Time;
    }

    public void Throw(bool isFacingRight)
    {
        if (_Grenade is null) return;
        var grenade = Scene!.Instantiate(_Grenade, (throwPosition ?? Owner).Position, 0);
        if (grenade.Get<Projectile>() is { } projectile) projectile.NewDamage = damage;
        float angle = isFacingRight ? angleThrow : LeftThrowAngle;
        grenade.Rotation = angle;
        var along = SceneObject.Rotate(Vector2.UnitX, angle);
        if (grenade.Get<Rigidbody>() is not { } body) return;
        body.AddForce(along * Scene.Random.Range(throwForceMin, throwForceMax));
        body.AddTorque(addTorque * along.X);
    }
}
