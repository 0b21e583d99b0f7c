using System.Numerics;
using Gunwall.Enemies.Drops;
using Gunwall.Play;
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies;

/// <summary>
/// The base of every enemy: its settings, health, state and status effect, the damage contract,
/// hit and death effects and sounds, the health bar, and the game-state events. It does not move.
/// </summary>
public partial class Enemy : Behaviour, ICanTakeDamage, IListener
{
    public EnemyType enemyType = EnemyType.OnGround;
    public bool useGravity;
    public float gravity = 35;
    public float walkSpeed = 3;
    public AttackType attackType = AttackType.Range;
    public StartBehavior startBehavior = StartBehavior.WalkLeft;
    public DeathBehavior dieBehavior = DeathBehavior.Normal;
    public HitBehavior hitBehavior = HitBehavior.None;
    public float spawnDelay = 1;
    public float multipleSpeed = 1;
    public int health = 100;
    public SceneObject? dieFX;
    public SceneObject? hitFX;
    public SceneObject? disableFX;
    public SceneObject? spawnDisableFX;
    public SceneObject? bloodPuddleFX;
    public List<SceneObject> explosionFX = [];
    public Vector2 randomHitPoint = new(0.2f, 0.2f);
    public Vector2 randomBloodPuddlePoint = new(0.5f, 0.25f);
    public Vector2 healthBarOffset = new(0, 1.5f);
    public EnemyState enemyState = EnemyState.Idle;
    public EnemyEffect enemyEffect = EnemyEffect.None;
    public bool canBeFreeze = true;
    public SceneObject? dieFrozenFX;
    public bool canBePoison = true;
    public float resistPoisonPercent = 10;
    public float poisonSlowSpeed = 0.3f;
    public float damagePoisonPerSecond;
    public float soundHitVol = 0.5f;
    public AudioClip[] soundHit = [];
    public float soundDieVol = 0.5f;
    public AudioClip[] soundDie = [];
    public float soundDieBlowVol = 0.5f;
    public AudioClip[] soundDieBlow = [];
    public float soundSpawnVol = 0.5f;
    public AudioClip[] soundSpawn = [];
    public int currentHealth;
    public Vector2 hitPos;
    public Vector2 knockBackForce;
    public bool isStunning;
    public EnemyHealthBar? healthBar;
    public AnimationController? anim;
    public float moveSpeed;
    public CheckTargetHelper? checkTarget;
    public bool isPlayerDetected;
    public float delayChasePlayerWhenDetect = 1;

    /// <summary>The "HealthBar" template every enemy copies its bar from; no bar when unset.</summary>
    public SceneObject? healthBarTemplate;

    /// <summary>Takes part in play: set on activation, cleared at death and at game over.</summary>
    public bool IsPlaying { get; protected set; }
}
