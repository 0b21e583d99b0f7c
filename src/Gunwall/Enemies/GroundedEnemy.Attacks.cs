namespace Gunwall.Enemies;

public sealed partial class GroundedEnemy
{
    const float SummonPause = 2f;

    /// <summary>Starts the chosen attack when it is ready and a target is in reach; the animation delivers it.</summary>
    void CheckAttack()
    {
        switch (attackType)
        {
            case AttackType.Range:
                if (rangeAttack is null || !rangeAttack.AllowAction()) return;
                enemyState = EnemyState.Attack;
                if (rangeAttack.CheckPlayer(IsFacingRight()))
                {
                    rangeAttack.Action();
                    AnimSetTrigger("shoot");
                }
                else if (!rangeAttack.IsAttacking && enemyState == EnemyState.Attack)
                {
                    enemyState = EnemyState.Walk;
                }
                break;
            case AttackType.Throw:
                if (throwAttack is null || !throwAttack.AllowAction()) return;
                enemyState = EnemyState.Attack;
                if (throwAttack.CheckPlayer())
                {
                    throwAttack.Action();
                    AnimSetTrigger("throw");
                }
                else
                {
                    enemyState = EnemyState.Walk;
                }
                break;
            case AttackType.Melee:
                if (meleeAttack is null || !meleeAttack.AllowAction()) return;
                if (meleeAttack.CheckPlayer(IsFacingRight()))
                {
                    enemyState = EnemyState.Attack;
                    meleeAttack.Action();
                    AnimSetTrigger("melee");
                }
                else if (enemyState == EnemyState.Attack)
                {
                    enemyState = EnemyState.Walk;
                }
                break;
        }
    }

    public void AnimShoot() => rangeAttack?.Shoot(IsFacingRight());

    public void AnimThrow() => throwAttack?.Throw(IsFacingRight());

    public void AnimMeleeAttackStart() => meleeAttack?.Check4Hit();

    public void AnimCallMinion()
    {
        callMinion?.CallMinion(IsFacingRight());
        CallLater(nameof(AllowCheckAttack), SummonPause);
    }

    public void CallMinion()
    {
        AnimSetTrigger("callMinion");
        allowCheckAttack = false;
        enemyState = EnemyState.Attack;
    }

    /// <summary>
    /// Attacks may start again after a summon. A summon made before any target was seen also sends the
    /// enemy back to walking: nothing else would, since only a seen target's attack checks leave ATTACK.
    /// </summary>
    public void AllowCheckAttack()
    {
        allowCheckAttack = true;
        if (!isPlayerDetected && enemyState == EnemyState.Attack) enemyState = EnemyState.Walk;
    }
}
