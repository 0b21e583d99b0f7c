using System.Numerics;
using Gunwall.Effects;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Sound;
using Gunwall.Weapons;

namespace Gunwall.Enemies;

/// <summary>Strikes what is within reach of the check point; the strike lands when the animation says so.</summary>
public sealed class EnemyMeleeAttack : Behaviour
{
    const float StrikeReach = 1.2f;
    static readonly Vector2 CritTextOffset = new(0, 1);

    public LayerMask targetLayer;
    public SceneObject? checkPoint;
    public int maxTargetPerHit = 1;
    public float radiusCheck = 1;
    public float dealDamage = 20;
    public int criticalPercent = 10;
    public float meleeRate = 1;
    public float lastShoot = -999;
    public SceneObject? MeleeObj;
    public float soundAttacksVol = 0.5f;
    public AudioClip[] soundAttacks = [];
    public WeaponEffect? hasWeaponEffect;

    // Far more than one strike can reach; the overlap keeps the first ones when more touch.
    readonly Collider[] struck = new Collider[16];

    Vector2 Centre => (checkPoint ?? Owner).Position;

    public bool AllowAction() => Time.Time - lastShoot > meleeRate;

    /// <summary>Anything of the target layers in reach, on either side.</summary>
    public bool CheckPlayer(bool isFacingRight) => Scene!.Physics.OverlapCircle(Centre, radiusCheck, targetLayer) is not null;

    public void Action() => lastShoot = Time.Time;

    /// <summary>The strike: up to <see cref="maxTargetPerHit"/> receivers in a slightly wider circle, each with its own roll.</summary>
    public void Check4Hit()
    {
        var centre = Centre;
        int found = Scene!.Physics.OverlapCircleAll(centre, radiusCheck * StrikeReach, targetLayer, struck);
        var random = Scene.Random;
        int count = 0;
        for (int i = 0; i < found && count < maxTargetPerHit; i++)
        {
            var target = struck[i].Owner;
            if (target.Get<ICanTakeDamage>() is { } receiver)
            {
                float damage = dealDamage + (int)(random.Range(-0.1f, 0.1f) * dealDamage);
                if (random.Range(0, 100) < criticalPercent)
                {
                    damage *= 2;
                    Services.Find<FloatingTextManager>()?.ShowText("CRIT!", target.Position, CritTextOffset, DamageTextColors.Red, 0);
                }
                receiver.TakeDamage(damage, Vector2.Zero, ContactPoint(struck[i], centre), Owner, BodyPart.None, hasWeaponEffect, WeaponEffectKind.None);
                count++;
            }
            if (soundAttacks.Length > 0) Services.Find<SoundManager>()?.PlaySfx(soundAttacks, soundAttacksVol);
        }
        Array.Clear(struck);
    }

    /// <summary>Where the strike meets the target: the point of its bounds nearest the strike's centre.</summary>
    static Vector2 ContactPoint(Collider target, Vector2 centre)
    {
        var bounds = target.Bounds;
        return Vector2.Clamp(centre, bounds.Min, bounds.Max);
    }
}
