using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Sound;

namespace Gunwall.Weapons;

/// <summary>A called-in rocket. Its own animation calls <see cref="TriggerFire"/> at the moment of impact, which hits every enemy on the field.</summary>
public sealed class RocketController : Behaviour
{
    public AudioClip? soundExplosion;
    public SceneObject? explosionFX;
    public float damage = 150;

    readonly List<Enemy> enemies = [];

    public void TriggerFire()
    {
        Services.Find<SoundManager>()?.PlaySfx(soundExplosion);
        if (explosionFX is not null) Scene!.Instantiate(explosionFX, Owner.Position, 0);
        enemies.Clear();
        Scene!.FindAll(enemies);
        foreach (var enemy in enemies)
        {
            enemy.TakeDamage(damage, new Vector2(0, -1), Vector2.Zero, Owner, BodyPart.None, null, WeaponEffectKind.None);
        }
        Scene.Destroy(Owner);
    }
}
