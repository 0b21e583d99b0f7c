namespace Gunwall.Enemies;

public sealed partial class SmartEnemyGrounded
{
    const float SummonPause = 2f;

    /// <summary>Starts the chosen attack when it is ready and a target is in reach; the animation delivers it.</summary>
    void CheckAttack()
    {
        switch (attackType)
        {
            case ATTACKTYPE.RANGE:
                if (rangeAttack is null || !rangeAttack.AllowAction()) return;
                enemyState = ENEMYSTATE.ATTACK;
                if (rangeAttack.CheckPlayer(isFacingRight()))
                {
                    rangeAttack.Action();
                    AnimSetTrigger("shoot");
                }
                else if (!rangeAttack.isAttacking && enemyState == ENEMYSTATE.ATTACK)
                {
                    enemyState = ENEMYSTATE.WALK;
                }
                break;
            case ATTACKTYPE.THROW:
                if (throwAttack is null || !throwAttack.AllowAction()) return;
                enemyState = ENEMYSTATE.ATTACK;
                if (throwAttack.CheckPlayer())
                {
                    throwAttack.Action();
                    AnimSetTrigger("throw");
                }
                else
                {
                    enemyState = ENEMYSTATE.WALK;
                }
                break;
            case ATTACKTYPE.MELEE:
                if (meleeAttack is null || !meleeAttack.AllowAction()) return;
                if (meleeAttack.CheckPlayer(isFacingRight()))
                {
                    enemyState = ENEMYSTATE.ATTACK;
                    meleeAttack.Action();
                    AnimSetTrigger("melee");
                }
                else if (enemyState == ENEMYSTATE.ATTACK)
                {
                    enemyState = ENEMYSTATE.WALK;
                }
                break;
        }
    }

    public void AnimShoot() => rangeAttack?.Shoot(isFacingRight());

    public void AnimThrow() => throwAttack?.Throw(isFacingRight());

    public void AnimMeleeAttackStart() => meleeAttack?.Check4Hit();

    public void AnimCallMinion()
    {
        callMinion?.CallMinion(isFacingRight());
        CallLater(nameof(AllowCheckAttack), SummonPause);
    }

    public void CallMinion()
    {
        AnimSetTrigger("callMinion");
        allowCheckAttack = false;
        enemyState = ENEMYSTATE.ATTACK;
    }

    /// <summary>
    /// Attacks may start again after a summon. A summon made before any target was seen also sends the
    /// enemy back to walking: nothing else would, since only a seen target's attack checks leave ATTACK.
    /// </summary>
    public void AllowCheckAttack()
    {
        allowCheckAttack = true;
        if (!isPlayerDetected && enemyState == ENEMYSTATE.ATTACK) enemyState = ENEMYSTATE.WALK;
    }
}
