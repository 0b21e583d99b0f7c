using Gunwall.Art.Effects;
using Gunwall.Enemies;
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Zones;

/// <summary>
/// A candidate area for the player's zones. While shown it tracks the enemies inside its trigger; once placed it
/// works as a lightning storm (strikes every second), a frost blast (one pass) or a poison cloud (every half second).
/// </summary>
public sealed partial class EffectZone : Behaviour
{
    public bool isActived;
    public float lightingActiveTime = 3;
    public float lightingDamage = 10;
    public SceneObject? lightingFX;
    public float lightingRate = 1;
    public AudioClip? lightingSound;
    public float frozenActiveTime = 3;
    public float frozenAffectTime = 3;
    public float frozenDamage = 10;
    public SceneObject? frozenFX;
    public AudioClip? forzenSound;
    public float poisonActiveTime = 3;
    public float poisonAffectTime = 3;
    public float poisonDamage = 10;
    public SceneObject? poisonFX;
    public float poisonRate = 0.5f;
    public AudioClip? poisonSound;
    public List<Enemy> listEnemyInZone = [];
    public EffectZoneType zoneType = EffectZoneType.Lightning;
    public AnimationController? anim;

    int enemyLayer = -1;

    protected override void OnCreate() => anim = Owner.Get<AnimationController>();

    protected override void OnActivate()
    {
        listEnemyInZone = [];
        enemyLayer = Layers.NameToLayer("Enemy");
    }

    protected override void OnDeactivate()
    {
        StopAllRoutines();
        isActived = false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (EnemyOf(other) is { } enemy && !listEnemyInZone.Contains(enemy)) listEnemyInZone.Add(enemy);
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (EnemyOf(other) is { } enemy) listEnemyInZone.Remove(enemy);
    }

    Enemy? EnemyOf(Collider other) => other.Owner.Layer == enemyLayer ? other.Owner.Get<Enemy>() : null;
}
