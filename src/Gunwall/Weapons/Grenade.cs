using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Pooling;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Sound;

namespace Gunwall.Weapons;

/// <summary>The player's grenade: flies a fixed arc from the throw point, spinning, and blows up once it has fallen a set height below it.</summary>
public sealed class Grenade : Behaviour
{
    public float damage = 100;
    public float radius = 3;
    public LayerMask targetLayer;
    public AudioClip? sound;
    public Vector2 force = new(5, 10);
    public float torqueForce = 100;
    public float offsetBlowY = -1;
    public SceneObject? blowFX;
    public Rigidbody? rig;
    public float beginY;

    readonly RayHit[] blast = new RayHit[32];

    protected override void OnActivate()
    {
        beginY = Owner.Position.Y;
        rig ??= Owner.Get<Rigidbody>();
        rig!.Velocity = force;
        rig.AddTorque(torqueForce);
    }

    // Height alone sets it off, whatever the game state: a grenade never reacts to contacts.
    protected override void OnFrame()
    {
        if (Owner.Position.Y < beginY + offsetBlowY) Explode();
    }

    void Explode()
    {
        var at = Owner.Position;
        int count = Scene!.Physics.CircleCastAll(at, radius, Vector2.Zero, 0, targetLayer, blast);
        for (int i = 0; i < count; i++)
        {
            var hit = blast[i];
            hit.Object?.Get<ICanTakeDamage>()?.TakeDamage(damage, Vector2.Zero, hit.Point, Owner, BodyPart.None, null, WeaponEffectKind.None);
        }
        Services.Find<SoundManager>()?.PlaySfx(sound);
        if (blowFX is not null && Services.Find<ObjectPool>()?.GetNextObject(blowFX, true) is { } effect) effect.Position = at;
        Owner.SetActive(false);
    }
}
