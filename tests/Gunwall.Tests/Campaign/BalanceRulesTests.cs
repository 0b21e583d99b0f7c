using Gunwall.App;
using Gunwall.Campaign;

namespace Gunwall.Tests.Campaign;

public sealed class BalanceRulesTests
{
    [Fact]
    public void The_shipped_content_keeps_every_rule_the_content_alone_decides()
    {
        Assert.Empty(BalanceRules.Check(GameContent.Load(null)));
    }

    [Fact]
    public void The_made_up_content_keeps_them_too()
    {
        Assert.Empty(BalanceRules.Check(new TinyContent().Build()));
    }

    public static TheoryData<string, TinyContent> Breakers => new()
    {
        // Five times the health: the pistol bought by then is far too weak.
        { "R2", new TinyContent { Health = 200 } },
        // Level 2 has 80 % more enemy health than level 1 and is no boss level.
        { "R3", new TinyContent { Counts = [5, 9, 10] } },
        // One coin an enemy: a won try pays a sliver of the next step.
        { "R4", new TinyContent { CoinValue = 1 } },
        // Dual pistols weaker than the free pistol give less damage a second for their price.
        { "R6", new TinyContent { DualDamage = 5 } },
    };

    [Theory]
    [MemberData(nameof(Breakers))]
    public void A_content_set_made_to_break_a_rule_is_caught_by_that_rule(string rule, TinyContent content)
    {
        var broken = BalanceRules.Check(content.Build());
        Assert.Contains(broken, b => b.Rule.StartsWith(rule + " ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_boss_level_may_grow_more_but_not_without_limit()
    {
        var boss = new TinyContent { Counts = [5, 8, 9], Boss = [false, true, false] };
        Assert.DoesNotContain(BalanceRules.Check(boss.Build()), b => b.Rule.StartsWith("R3", StringComparison.Ordinal));
        var tooMuch = boss with { Counts = [5, 9, 10] };
        Assert.Contains(BalanceRules.Check(tooMuch.Build()), b => b.Rule.StartsWith("R3", StringComparison.Ordinal) && b.Reason.Contains("level 2"));
    }
}
