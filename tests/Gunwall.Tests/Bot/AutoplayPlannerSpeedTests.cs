/*
 * Checks when the autoplay planner presses the speed button, which switches the game between
 * normal and raised speed. Each test builds a field with the FieldFixture helpers, asks
 * planner.Decide for an intent and looks at the button in it. The planner only returns intents, so
 * the test itself changes TimeScale, Time and the enemies between decisions. The planner remembers
 * earlier presses, which is why the order of calls matters in the timing test.
 */
using Gunwall.Bot;
using Gunwall.Runtime.Common;
using static Gunwall.Tests.Bot.FieldFixture;

namespace Gunwall.Tests.Bot;

public sealed class AutoplayPlannerSpeedTests
{
    readonly AutoplayPlanner planner = new(new SeededRandom(5));

    /// <summary>
    /// Each row gives a description, the time scale, the enemies, the wall's remaining share and
    /// whether a press is expected. One button serves both ways, so true means speeding up at scale
    /// 1 and slowing down at scale 2. The last row holds the middle ground: an enemy at 5 isn't
    /// near enough to slow the game, which keeps it from switching back and forth.
    /// </summary>
    public static TheoryData<string, float, EnemySighting[], float, bool> Toggles => new()
    {
        { "an empty field at normal speed", 1, [], 1, true },
        { "one enemy far off", 1, [Walker(8)], 1, true },
        { "one enemy close to the wall", 1, [Walker(2)], 1, false },
        { "three enemies far off", 1, [Walker(8), Walker(9), Walker(10)], 1, false },
        { "a badly hurt wall", 1, [], 0.2f, false },
        { "raised speed and an enemy close to the wall", 2, [Walker(2)], 1, true },
        { "raised speed and an enemy attacking from range", 2, [Walker(4.5f, speed: 0, attacking: true)], 1, true },
        { "raised speed and five enemies far off", 2, [Walker(8), Walker(9), Walker(10), Walker(11), Walker(12)], 1, true },
        { "raised speed and one enemy at middle distance", 2, [Walker(5)], 1, false },
    };

    [Theory]
    [MemberData(nameof(Toggles))]
    public void The_speed_goes_up_only_on_a_calm_field_and_down_under_pressure(string why, float scale, EnemySighting[] enemies, float wall, bool toggled)
    {
        var field = Calm().With(enemies);
        field.TimeScale = scale;
        field.FortressShare = wall;

        var intent = planner.Decide(field);

        // Both the action and the button are compared, so pressing some other button counts as no
        // toggle.
        Assert.True(toggled == (intent.Action == BotAction.Press && intent.Button == SpeedButton), why);
    }

    /// <summary>
    /// With the first press at time 0, slowing down is refused at 0.9 and given at 1.1. Counted
    /// from that second press, speeding up is refused at 3.8 seconds and given at 4.2.
    /// </summary>
    [Fact]
    public void Pressure_slows_the_game_a_second_after_speeding_up_but_a_lull_must_last_four_seconds()
    {
        var field = Calm();
        Assert.Equal(SpeedButton, planner.Decide(field).Button);

        // Stands in for the game carrying out the press; without it the planner would still see
        // normal speed.
        field.TimeScale = 2;
        field.Enemies.Add(Walker(1));
        field.Time += 0.9f;
        Assert.NotEqual(SpeedButton, planner.Decide(field).Button);
        field.Time += 0.2f;
        Assert.Equal(SpeedButton, planner.Decide(field).Button);

        field.TimeScale = 1;
        field.Enemies.Clear();
        field.Time += 3.8f;
        Assert.NotEqual(SpeedButton, planner.Decide(field).Button);
        field.Time += 0.4f;
        Assert.Equal(SpeedButton, planner.Decide(field).Button);
    }
}
