/*
 * Brings an enemy into play and keeps its basic state until death or game over. Activation
 * registers it for game events and marks it as playing; the first frame then fills its health,
 * builds the bar, finds its components and chooses walking or a timed spawn. The empty virtual
 * methods are hooks for subclasses.
 */
using System.Numerics;
using Gunwall.Enemies.Drops;
using Gunwall.Play;
using Gunwall.Runtime.Animation;
using Gunwall.Sound;

namespace Gunwall.Enemies;

public partial class Enemy
{
    protected override void OnActivate()
    {
        Services.Find<GameManager>()?.AddListener(this);
        IsPlaying = true;
    }

    protected override void OnFirstFrame()
    {
        if (!useGravity) gravity = 0;
        currentHealth = health;
        moveSpeed = walkSpeed;
        CreateHealthBar();
        // Must come before the switch: AnimSetTrigger does nothing while anim is null, so the
        // spawn trigger would be lost.
        anim = Owner.Get<AnimationController>();
        checkTarget = Owner.Get<CheckTargetHelper>();
        switch (startBehavior)
        {
            case StartBehavior.None:
            case StartBehavior.WalkRight:
            case StartBehavior.WalkLeft:
                enemyState = EnemyState.Walk;
                break;
            case StartBehavior.BurrowUp:
                Services.Find<SoundManager>()?.PlaySfx(soundSpawn, soundSpawnVol);
                enemyState = EnemyState.Spawning;
                AnimSetTrigger("spawn");
                CallLater(nameof(FinishSpawning), spawnDelay);
                break;
        }
    }

    /// <summary>
    /// Without a template, or a bar component on the copy, healthBar stays null and the damage code
    /// skips its updates.
    /// </summary>
    void CreateHealthBar()
    {
        if (healthBarTemplate is null) return;
        var offset = new Vector2(healthBarOffset.X, healthBarOffset.Y);
        var bar = Scene!.Instantiate(healthBarTemplate, offset, 0);
        healthBar = bar.Get<EnemyHealthBar>();
        healthBar?.Init(Owner, offset);
    }

    public void FinishSpawning()
    {
        // Death or game over may come during the spawn delay; this check keeps the late call from
        // setting a dead enemy walking.
        if (enemyState == EnemyState.Spawning && IsPlaying) enemyState = EnemyState.Walk;
    }

    /// <summary>Keeps the bar's picture the right way round whichever way the enemy is scaled.</summary>
    protected override void OnFrame()
    {
        if (healthBar is null) return;
        var bar = healthBar.Owner;
        // Taking the size without its sign keeps the result stable: a bar of 0.5 on an enemy
        // scaled -1 stays at -0.5 instead of flipping each frame.
        float x = MathF.Abs(bar.LocalScale.X);
        bar.LocalScale = new Vector2(Owner.LocalScale.X > 0 ? x : -x, bar.LocalScale.Y);
    }

    /// <summary>Enemies look left at 0° and are turned round to look right.</summary>
    public bool IsFacingRight() => Owner.FacesLeft;

    public void AnimSetTrigger(string name) => anim?.SetTrigger(name);

    public void AnimSetBool(string name, bool value) => anim?.SetBool(name, value);

    public void AnimSetFloat(string name, float value) => anim?.SetFloat(name, value);

    public void SetEnemyState(EnemyState state) => enemyState = state;

    /// <summary>
    /// Only writes the field; Freeze and Poison also start the timer and animation.
    /// </summary>
    public void SetEnemyEffect(EnemyEffect effect) => enemyEffect = effect;

    // Stuns belong to the walking enemy; the animations may call them.
    public virtual void Stun(float time) { }
    public virtual void StunManuallyOn() { }
    public virtual void StunManuallyOff() { }

    public virtual void OnPlay() { }
    public virtual void OnSuccess() { }
    public virtual void OnPause() { }
    public virtual void OnUnpause() { }

    public virtual void OnGameOver()
    {
        // Death has already cleared IsPlaying, so a dead enemy keeps its Death state here and goes
        // on ignoring damage.
        if (!IsPlaying) return;
        enemyState = EnemyState.Idle;
        IsPlaying = false;
    }

    public virtual void OnRespawn() { }
    public virtual void OnStopMovingOn() { }
    public virtual void OnStopMovingOff() { }
}
