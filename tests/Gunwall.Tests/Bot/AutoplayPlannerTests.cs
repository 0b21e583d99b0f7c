/*
 * Checks what the autoplay planner chooses to do on a given field: which enemy to aim at, where on
 * its body, and when to collect coins or wait. Each test sets up a field with the FieldFixture
 * helpers and reads the action and point of the intent that planner.Decide returns. Enemies near
 * the wall come before coins, and coins before waiting. The random source has a fixed seed, so the
 * scattered aim is the same in each run.
 */
using System.Numerics;
using Gunwall.Bot;
using Gunwall.Runtime.Common;
using static Gunwall.Tests.Bot.FieldFixture;

namespace Gunwall.Tests.Bot;

public sealed class AutoplayPlannerTests
{
    readonly AutoplayPlanner planner = new(new SeededRandom(7));

    /// <summary>
    /// The number is the index of the enemy that should be chosen, and it is never 0, so taking the
    /// first in the list would fail. In the runner's row, 5 units at speed 3 take about 1.7
    /// seconds, while 2.6 units at speed 0.3 take about 8.7, so the farther enemy arrives first.
    /// </summary>
    public static TheoryData<string, EnemySighting[], int> Threats => new()
    {
        { "the nearest of three walkers", [Walker(6), Walker(2.5f), Walker(4)], 1 },
        { "one attacking from range before a walker nearer the wall", [Walker(2), Walker(4.5f, speed: 0, reach: 4.5f, attacking: true)], 1 },
        { "a runner far off before a slow walker near", [Walker(2.6f, speed: 0.3f), Walker(5, speed: 3)], 1 },
        { "one the track reaches before a nearer one high above it", [Walker(1, bottom: 4.5f), Walker(3)], 1 },
        { "a standing one in the gun's sight before a walker beyond it", [Walker(8.5f), Walker(3, bottom: 2.5f, speed: 0)], 1 },
    };

    [Theory]
    [MemberData(nameof(Threats))]
    public void The_aim_goes_to_the_most_urgent_threat(string why, EnemySighting[] enemies, int expected)
    {
        var field = Calm().With(enemies);

        var intent = planner.Decide(field);

        Assert.True(intent.Action == BotAction.Aim, why);
        // X alone identifies the target because the enemies in a row stand at different distances.
        // The height is left to the next test, as it varies.
        Assert.Equal(enemies[expected].Center.X, intent.Point.X);
    }

    [Fact]
    public void The_aim_stays_inside_the_target_and_inside_the_track_but_is_not_always_the_middle()
    {
        // The body spans 2.5..3.6, the track reaches up to 3: every aim must lie in 2.5..3.
        var heights = new HashSet<float>();
        // One planner serves all 20 rounds, so its random source moves on between them. A new
        // planner with the same seed each time would repeat a single height.
        for (int i = 0; i < 20; i++)
        {
            var intent = planner.Decide(Calm().With(Walker(2, bottom: 2.5f)));
            Assert.InRange(intent.Point.Y, 2.5f, 3f);
            heights.Add(intent.Point.Y);
        }
        Assert.True(heights.Count > 1, "the aim is a little off, not pixel-perfect");
    }

    [Fact]
    public void With_nothing_on_the_field_and_no_coins_the_bot_waits()
    {
        var field = Calm();
        // Clears the speed button from the field. On an empty field at normal speed the planner
        // would otherwise press it, and the test would see that instead of waiting.
        field.Speed = default;

        Assert.Equal(BotAction.Wait, planner.Decide(field).Action);
    }

    [Fact]
    public void Coins_are_picked_up_nearest_the_wall_first_while_no_enemy_is_close()
    {
        var field = Calm().With(Walker(6));
        field.Speed = default;
        // The nearest coin is second in the list, so neither the first nor the last entry is
        // picked by accident. The walker at 6 is far enough away to allow collecting.
        field.CoinsOnField.AddRange([new Vector2(3, 0.2f), new Vector2(1, 0.2f), new Vector2(30, 0.2f)]);

        var intent = planner.Decide(field);

        Assert.Equal(BotAction.Collect, intent.Action);
        Assert.Equal(new Vector2(1, 0.2f), intent.Point);
    }

    [Fact]
    public void Coins_wait_while_an_enemy_is_close_to_the_wall()
    {
        // The walker at 2 counts as close, so it wins over a coin that is nearer still. The speed
        // button can stay, since a close enemy rules out speeding up.
        var field = Calm().With(Walker(2));
        field.CoinsOnField.Add(new Vector2(1, 0.2f));

        Assert.Equal(BotAction.Aim, planner.Decide(field).Action);
    }

    [Fact]
    public void Coins_off_the_screen_are_left_alone()
    {
        var field = Calm();
        field.Speed = default;
        // This is the only coin and no enemy is present, so waiting can only mean that the coin
        // was passed over for its position.
        field.CoinsOnField.Add(new Vector2(20, 0.2f));

        Assert.Equal(BotAction.Wait, planner.Decide(field).Action);
    }
}
