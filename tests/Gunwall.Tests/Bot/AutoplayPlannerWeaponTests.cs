/*
 * Checks how the planner spends coins on grenades, guns, rockets and zones. Each test starts from
 * Calm in FieldFixture, adds enemies and offers or clears them, passes the snapshot to Decide and
 * reads the single intent that comes back. The fixture's grenade, rocket and speed controls are
 * present unless a test clears them, so a test about one purchase has to remove the offers that
 * could compete with it. ZoneField does this for the zone tests.
 */
using System.Numerics;
using Gunwall.Art.Effects;
using Gunwall.Bot;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Physics;
using Gunwall.Weapons;
using Gunwall.Zones;
using static Gunwall.Tests.Bot.FieldFixture;

namespace Gunwall.Tests.Bot;

public sealed class AutoplayPlannerWeaponTests
{
    static readonly RectF DualButton = new(418, 622, 88, 92);
    static readonly RectF SubmachineButton = new(506, 622, 88, 92);

    /// <summary>A zone area right of the wall, 3 wide and 3 tall, standing on the ground.</summary>
    static readonly Bounds Area = new(new Vector2(2, 0), new Vector2(5, 3));

    /// <summary>
    /// The test framework builds a new instance for each case, so each decision starts from the
    /// same seeded random sequence.
    /// </summary>
    readonly AutoplayPlanner planner = new(new SeededRandom(3));

    /// <summary>
    /// The fixture's grenade takes 2 s to land at x 4 with a radius of 1.5. A walker covers 1.5 × 2
    /// = 3 units in that time, so fronts at 7, 7.5 and 8 arrive at 4, 4.5 and 5, inside the blast.
    /// Fronts at 4, 4.5 and 5 would already be near 1, 1.5 and 2, and standing enemies are hit only
    /// where they are now. The grenade costs 50, hence the pair 50 and 49.
    /// </summary>
    public static TheoryData<string, EnemySighting[], int, bool> Grenades => new()
    {
        { "three walking into the blast", [Walker(7), Walker(7.5f), Walker(8)], 50, true },
        { "three standing in the blast", [Walker(4, speed: 0), Walker(4.3f, speed: 0), Walker(4.6f, speed: 0)], 50, true },
        { "three, one coin short", [Walker(7), Walker(7.5f), Walker(8)], 49, false },
        { "only two", [Walker(7), Walker(7.5f)], 500, false },
        { "three that will have walked past the blast", [Walker(4), Walker(4.5f), Walker(5)], 500, false },
        { "three spread out", [Walker(7), Walker(10), Walker(13)], 500, false },
    };

    [Theory]
    [MemberData(nameof(Grenades))]
    public void A_grenade_goes_only_at_a_group_and_only_when_the_coins_pay_for_it(string why, EnemySighting[] enemies, int coins, bool thrown)
    {
        var intent = planner.Decide(Calm(coins).With(enemies));

        // Comparing two booleans checks both directions. In the false cases another action, even a
        // press of another button, still passes; only the grenade button is ruled out.
        Assert.True(thrown == (intent.Action == BotAction.Press && intent.Button == GrenadeButton), why);
    }

    /// <summary>The dual pistols give 1600 damage for 50 coins (32 a coin), the submachine gun 1000 for 200 (5 a coin).</summary>
    public static TheoryData<string, GunType, bool, float, bool, int, RectF?> Guns => new()
    {
        { "the pistol and enough for the dual pistols only", GunType.Pistol, true, 1000, true, 60, DualButton },
        { "the pistol and enough for both: the most damage per coin", GunType.Pistol, true, 1000, true, 250, DualButton },
        { "a submachine gun worth more per coin", GunType.Pistol, true, 8000, true, 250, SubmachineButton },
        { "a submachine gun worth more per coin but locked", GunType.Pistol, true, 8000, false, 250, DualButton },
        { "only a submachine gun not worth its price", GunType.Pistol, false, 1000, true, 250, null },
        { "too few coins", GunType.Pistol, true, 1000, true, 40, null },
        { "a better gun already in hand", GunType.DualPistol, false, 8000, true, 250, null },
    };

    [Theory]
    [MemberData(nameof(Guns))]
    public void A_better_gun_is_taken_only_from_the_pistol_and_only_when_it_is_unlocked_paid_for_and_worth_it(
        string why, GunType inHand, bool dualOpen, float submachineFirepower, bool submachineOpen, int coins, RectF? pressed)
    {
        var field = Calm(coins, inHand).With(Walker(5));
        field.Grenade = default;
        // The pistol is offered only while another gun is in hand. In the last case it is open for
        // 1 coin with infinite firepower, so a choice by damage per coin alone would wrongly go
        // back to it.
        field.Guns.Add(new GunOffer(GunType.Pistol, new HudControl(new RectF(330, 622, 88, 92), inHand != GunType.Pistol, 1), float.PositiveInfinity));
        field.Guns.Add(new GunOffer(GunType.DualPistol, new HudControl(DualButton, dualOpen, 50), 1600));
        field.Guns.Add(new GunOffer(GunType.Submachine, new HudControl(SubmachineButton, submachineOpen, 200), submachineFirepower));

        var intent = planner.Decide(field);

        // Without a purchase the planner must go on aiming, so a press of another button fails the
        // case too.
        if (pressed is { } button) Assert.True(intent.Action == BotAction.Press && intent.Button == button, why);
        else Assert.True(intent.Action == BotAction.Aim, why);
    }

    /// <summary>
    /// The rocket costs 100. The third case has far more coins than that but one enemy too few, so
    /// the count decides it.
    /// </summary>
    [Theory]
    [InlineData(6, 100, true)]
    [InlineData(6, 99, false)]
    [InlineData(5, 1000, false)]
    public void A_rocket_is_called_for_a_crowd(int enemies, int coins, bool called)
    {
        var field = Calm(coins);
        field.Grenade = default;
        for (int i = 0; i < enemies; i++) field.Enemies.Add(Walker(3 + 1.5f * i));

        var intent = planner.Decide(field);

        Assert.Equal(called, intent.Action == BotAction.Press && intent.Button == RocketButton);
    }

    [Fact]
    public void A_zone_goes_on_an_area_with_a_group_at_a_point_clear_of_the_enemies()
    {
        // The lower walker covers the area's middle, where the first try would go.
        var field = ZoneField(Walker(3, bottom: 1), Walker(3.5f));

        var intent = planner.Decide(field);

        Assert.Equal(BotAction.PlaceZone, intent.Action);
        // Lightning comes first in the list and is open as well, so taking the first open offer
        // would fail here.
        Assert.Equal(FrostButton, intent.Button);
        Assert.True(Area.Contains(intent.Point), $"{intent.Point} is in the area");
        foreach (var enemy in field.Enemies) Assert.False(enemy.Body.Contains(intent.Point), $"{intent.Point} is on an enemy");
    }

    [Fact]
    public void A_lone_enemy_is_not_worth_a_zone()
    {
        Assert.NotEqual(BotAction.PlaceZone, planner.Decide(ZoneField(Walker(3))).Action);
    }

    [Fact]
    public void A_zone_waiting_for_its_place_is_placed_first_even_on_an_empty_area()
    {
        var field = ZoneField();
        // With the offers cleared and no enemies, neither a zone button nor a group can be behind
        // the decision. The answer is a bare touch on the field, since the zone has already been
        // picked and lacks only its point.
        field.PlacingZone = true;
        field.Zones.Clear();

        var intent = planner.Decide(field);

        Assert.Equal(BotAction.TouchField, intent.Action);
        Assert.True(Area.Contains(intent.Point));
    }

    /// <summary>
    /// The speed control is cleared so that it can't be chosen ahead of a zone. Both zone offers
    /// are open and given no price, which lets them stand beside Calm's zero coins.
    /// </summary>
    static BattleSnapshot ZoneField(params EnemySighting[] enemies)
    {
        var field = Calm().With(enemies);
        field.Speed = default;
        field.Zones.Add(new ZoneOffer(EffectZoneType.Lightning, new HudControl(new RectF(988, 622, 88, 92), true)));
        field.Zones.Add(new ZoneOffer(EffectZoneType.Frozen, new HudControl(FrostButton, true)));
        field.ZoneAreas.Add(Area);
        return field;
    }
}
