using Gunwall.Enemies;

namespace Gunwall.Art;

public static partial class ArtNames
{
    public const string Walker = "walker";
    public const string Shooter = "shooter";
    public const string Thrower = "thrower";
    public const string Summoner = "summoner";
    public const string Burrower = "burrower";
    public const string Bomber = "bomber";
    public const string Minion = "minion";
    public const string ShieldBearer = "shieldbearer";
    public const string Flyer = "flyer";
    public const string Medic = "medic";
    public const string Warlord = "warlord";
    public const string Colossus = "colossus";
    public const string Inferno = "inferno";

    public static readonly IReadOnlyList<string> EnemyKinds =
        [Walker, Shooter, Thrower, Summoner, Burrower, Bomber, Minion, ShieldBearer, Flyer, Medic, Warlord, Colossus, Inferno];

    /// <summary>The three bosses' figures, drawn large.</summary>
    public static readonly IReadOnlyList<string> BossKinds = [Warlord, Colossus, Inferno];

    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Attack = "attack";
    public const string Hit = "hit";
    public const string Die = "die";

    /// <summary>The summoner only: raising its staff to call a minion.</summary>
    public const string Summon = "summon";

    /// <summary>The burrower only: breaking out of the ground.</summary>
    public const string BurrowUp = "burrowup";

    /// <summary>The burrower only: the mound of earth it pushes up while travelling underground.</summary>
    public const string Tunnel = "tunnel";

    /// <summary>Every kind has these; the summoner adds Summon, the burrower BurrowUp and Tunnel.</summary>
    public static readonly IReadOnlyList<string> EnemyActions = [Idle, Walk, Attack, Hit, Die];

    /// <summary>The animation name of an enemy kind's action, e.g. Enemy(Walker, Walk) is "walker.walk".</summary>
    public static string Enemy(string kind, string action) => kind + "." + action;
}
