/*
 * Takes an enemy from activation into play and out of it at game over. Activation registers it as
 * a listener for level events; the first frame then fills its health and speed, creates its bar,
 * finds its components and picks the starting state. A burrowing enemy waits in SPAWNING until a
 * delayed FinishSpawning lets it walk. The empty virtual methods are hooks for subclasses.
 */
using System.Numerics;
using Gunwall.GameFlow;
using Gunwall.Runtime.Animation;
using Gunwall.Services;

namespace Gunwall.Enemies;

public partial class Enemy
{
    protected override void OnActivate()
    {
        GameManager.Instance?.AddListener(this);
        isPlaying = true;
    }

    protected override void OnFirstFrame()
    {
        if (!useGravity) gravity = 0;
        currentHealth = health;
        moveSpeed = walkSpeed;
        CreateHealthBar();
        // Looked up before the switch, because the BURROWUP case fires a trigger through anim, and
        // AnimSetTrigger silently does nothing while anim is null.
        anim = Owner.Get<AnimationController>();
        checkTarget = Owner.Get<CheckTargetHelper>();
        switch (startBehavior)
        {
            case STARTBEHAVIOR.NONE:
            case STARTBEHAVIOR.WALK_RIGHT:
            case STARTBEHAVIOR.WALK_LEFT:
                enemyState = ENEMYSTATE.WALK;
                break;
            case STARTBEHAVIOR.BURROWUP:
                SoundManager.PlaySfx(soundSpawn, soundSpawnVol);
                enemyState = ENEMYSTATE.SPAWNING;
                AnimSetTrigger("spawn");
                CallLater(nameof(FinishSpawning), spawnDelay);
                break;
        }
    }

    void CreateHealthBar()
    {
        // Without a template healthBar stays null, which is why its users check for null first.
        if (healthBarTemplate is null) return;
        var offset = new Vector2(healthBarOffset.X, healthBarOffset.Y);
        var bar = Scene!.Instantiate(healthBarTemplate, offset, 0);
        healthBar = bar.Get<HealthBarEnemyNew>();
        healthBar?.Init(Owner, offset);
    }

    public void FinishSpawning()
    {
        // The delayed call can arrive after the enemy has died or the game has ended; both checks
        // keep it from setting such an enemy walking.
        if (enemyState == ENEMYSTATE.SPAWNING && isPlaying) enemyState = ENEMYSTATE.WALK;
    }

    /// <summary>Keeps the bar's picture the right way round whichever way the enemy is scaled.</summary>
    protected override void OnFrame()
    {
        if (healthBar is null) return;
        var bar = healthBar.Owner;
        // Taking the absolute value first keeps the sign from flipping back and forth each frame:
        // a bar at -0.5 under an enemy scaled -1 stays at -0.5.
        float x = MathF.Abs(bar.LocalScale.X);
        bar.LocalScale = new Vector2(Owner.LocalScale.X > 0 ? x : -x, bar.LocalScale.Y);
    }

    /// <summary>Enemies look left at 0° and are turned round to look right.</summary>
    public bool isFacingRight() => Owner.FacesLeft;

    public void AnimSetTrigger(string name) => anim?.SetTrigger(name);

    public void AnimSetBool(string name, bool value) => anim?.SetBool(name, value);

    public void AnimSetFloat(string name, float value) => anim?.SetFloat(name, value);

    public void SetEnemyState(ENEMYSTATE state) => enemyState = state;

    public void SetEnemyEffect(ENEMYEFFECT effect) => enemyEffect = effect;

    // Stuns belong to the walking enemy; the animations may call them.
    public virtual void Stun(float time) { }
    public virtual void StunManuallyOn() { }
    public virtual void StunManuallyOff() { }

    public virtual void IPlay() { }
    public virtual void ISuccess() { }
    public virtual void IPause() { }
    public virtual void IUnPause() { }

    public virtual void IGameOver()
    {
        if (!isPlaying) return;
        enemyState = ENEMYSTATE.IDLE;
        isPlaying = false;
    }

    public virtual void IOnRespawn() { }
    public virtual void IOnStopMovingOn() { }
    public virtual void IOnStopMovingOff() { }
}
