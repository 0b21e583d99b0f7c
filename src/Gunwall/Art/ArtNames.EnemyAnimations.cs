/*
 * Spells out the animation names of seven enemy kinds as constants, one for each kind and action.
 * Each value must equal what Enemy(kind, action) builds, namely kind, dot, action, so
 * Enemy(Walker, Walk) and WalkerWalk give the same string. They are separate literals: changing
 * Walker or Walk elsewhere in the class does not change them, and both places must be edited
 * together. The kinds stand in the same order as the first seven entries of EnemyKinds.
 */
namespace Gunwall.Art;

public static partial class ArtNames
{
    public const string WalkerIdle = "walker.idle";
    public const string WalkerWalk = "walker.walk";
    public const string WalkerAttack = "walker.attack";
    public const string WalkerHit = "walker.hit";
    public const string WalkerDie = "walker.die";

    public const string ShooterIdle = "shooter.idle";
    public const string ShooterWalk = "shooter.walk";
    public const string ShooterAttack = "shooter.attack";
    public const string ShooterHit = "shooter.hit";
    public const string ShooterDie = "shooter.die";

    public const string ThrowerIdle = "thrower.idle";
    public const string ThrowerWalk = "thrower.walk";
    public const string ThrowerAttack = "thrower.attack";
    public const string ThrowerHit = "thrower.hit";
    public const string ThrowerDie = "thrower.die";

    public const string SummonerIdle = "summoner.idle";
    public const string SummonerWalk = "summoner.walk";
    public const string SummonerAttack = "summoner.attack";
    public const string SummonerHit = "summoner.hit";
    public const string SummonerDie = "summoner.die";
    /// <summary>
    /// Equals Enemy(Summoner, Summon); the action is not in EnemyActions, so a loop over that list
    /// does not reach this name.
    /// </summary>
    public const string SummonerSummon = "summoner.summon";

    public const string BurrowerIdle = "burrower.idle";
    public const string BurrowerWalk = "burrower.walk";
    public const string BurrowerAttack = "burrower.attack";
    public const string BurrowerHit = "burrower.hit";
    public const string BurrowerDie = "burrower.die";
    /// <summary>
    /// The action part is one lower-case word, as in BurrowUp. Like the tunnel name below, it lies
    /// outside EnemyActions and must be asked for by itself.
    /// </summary>
    public const string BurrowerBurrowUp = "burrower.burrowup";
    public const string BurrowerTunnel = "burrower.tunnel";

    public const string BomberIdle = "bomber.idle";
    public const string BomberWalk = "bomber.walk";
    public const string BomberAttack = "bomber.attack";
    public const string BomberHit = "bomber.hit";
    public const string BomberDie = "bomber.die";

    public const string MinionIdle = "minion.idle";
    public const string MinionWalk = "minion.walk";
    public const string MinionAttack = "minion.attack";
    public const string MinionHit = "minion.hit";
    public const string MinionDie = "minion.die";
}
