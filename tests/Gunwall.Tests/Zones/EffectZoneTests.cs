/*
 * Plays zone placing from start to end: a button or ActiveZone starts the choice, a touch on an
 * area places the zone, and the zone then works on the enemies inside until it ends. The
 * constructor wires manager, areas, buttons and effect pool into one scene and runs a frame, so
 * tests begin with the areas hidden and the buttons in their first wait. Tests that need a button
 * wait 2.1 seconds first, while Place goes straight to the manager. Those that involve Escape or
 * the panel stack call InstallEscapeKey before placing begins.
 */
using System.Numerics;
using Gunwall.Art.Effects;
using Gunwall.Common;
using Gunwall.Controls;
using Gunwall.Enemies;
using Gunwall.Pooling;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Runtime.UI;
using Gunwall.Tests.Player;
using Gunwall.Zones;

namespace Gunwall.Tests.Zones;

/// <summary>Zone placing, the three kinds of zone at work and the buttons' cool-downs.</summary>
public sealed class EffectZoneTests : IDisposable
{
    /// <summary>
    /// The area is 4 by 3, so it covers x from 1 to 5 and y from -1.5 to 1.5. The other one covers
    /// x from -4 to -2.
    /// </summary>
    static readonly Vector2 AreaCentre = new(3, 0);

    readonly PlayerHost host;
    readonly EffectZoneManager manager = new();
    readonly EffectZone area;
    readonly EffectZone otherArea;
    readonly EffectZoneButton lightning;
    readonly EffectZoneButton frost;
    readonly SceneObject frostEffect = new("Frost effect");

    public EffectZoneTests()
    {
        GameLayers.EnsureNamed();
        var areaObj = EffectZoneBuilder.Build("Area", AreaCentre, new Vector2(4, 3));
        var otherObj = EffectZoneBuilder.Build("Other area", new Vector2(-3, 0), new Vector2(2, 2));
        area = areaObj.Get<EffectZone>()!;
        otherArea = otherObj.Get<EffectZone>()!;
        manager.affectZoneList = [area, otherArea];
        lightning = Button(EffectZoneType.Lightning, 0);
        frost = Button(EffectZoneType.Frozen, 1);
        var hud = new SceneObject("HUD");
        hud.Add(new Canvas());
        var field = new SceneObject("Field");
        field.Add(new LayoutBox());
        // The manager gets its touches through this region, so without Follow a click on the field
        // would place nothing.
        manager.Follow(field.Add(new PointerRegion()));
        hud.AddChild(field);
        hud.AddChild(lightning.Owner);
        hud.AddChild(frost.Owner);
        // Used effects are only switched off, not destroyed, so the frost test can still count
        // them after the zone has ended.
        frostEffect.Add(new AutoDestroy { onlyDisactive = true });
        area.frozenFX = frostEffect;
        host = new PlayerHost(scene =>
        {
            // Two copies are preloaded, one for each enemy in the frost test.
            scene.Services.Add(scene.Add(new SceneObject("Pool")).Add(new ObjectPool { objectsToPreload = [frostEffect], objectsToPreloadTimes = [2] }));
            scene.Services.Add(scene.Add(new SceneObject("Zones")).Add(manager));
            scene.Add(areaObj);
            scene.Add(otherObj);
            scene.Add(hud);
        });
        host.Frames();
    }

    public void Dispose() => host.Dispose();

    /// <summary>Buttons sit in a row along the bottom left, 100 pixels square.</summary>
    static EffectZoneButton Button(EffectZoneType type, int slot)
    {
        var obj = new SceneObject(type + " button");
        // Slot 0 spans x 20 to 120 and y 600 to 700, so the clicks at (70, 650) in the tests hit
        // the centre of the lightning button.
        obj.Add(LayoutBox.At(Vector2.Zero, new Vector2(100, 100), new Vector2(20 + 120 * slot, 600)));
        obj.Add(new Button());
        obj.Add(new Image());
        obj.Add(new WidgetGroup());
        var timer = new SceneObject("Timer");
        obj.AddChild(timer);
        return obj.Add(new EffectZoneButton { affectType = type, timerTxt = timer.Add(new Label()) });
    }

    Enemy AddEnemy(Vector2 at)
    {
        var obj = new SceneObject("Enemy") { Layer = GameLayers.Enemy, LocalPosition = at };
        obj.Add(new BoxCollider { Size = new Vector2(0.5f, 1) });
        var enemy = obj.Add(new Enemy { health = 1000 });
        host.Scene.Add(obj);
        return enemy;
    }

    /// <summary>
    /// Turns a world point into pixels: 100 to the unit, the origin at (640, 360) and y pointing
    /// down. AreaCentre (3, 0) becomes (940, 360).
    /// </summary>
    void Touch(Vector2 world) => host.Play(input => input.Click(640 + world.X * 100, 360 - world.Y * 100));

    void Place(EffectZoneType type)
    {
        manager.ActiveZone(type, lightning);
        // Touches (4.5, 1.2), near a corner but still inside, while the tests put their enemies
        // around the centre. A zone that worked only around the touched point would show up here.
        Touch(AreaCentre + new Vector2(1.5f, 1.2f));
    }

    /// <summary>Game seconds after now at which the enemy's health dropped.</summary>
    List<float> StrikeTimes(Enemy enemy, float seconds)
    {
        // Health is compared once a frame, so several hits within one frame would give a single
        // entry.
        var times = new List<float>();
        float start = host.Time;
        int health = enemy.currentHealth;
        host.FramesUntil(() =>
        {
            if (enemy.currentHealth != health) times.Add(host.Time - start);
            health = enemy.currentHealth;
            return host.Time - start >= seconds;
        });
        return times;
    }

    [Fact]
    public void Asking_for_a_zone_shows_every_area_and_only_a_touch_on_one_places_it()
    {
        Assert.False(area.Owner.ActiveSelf || otherArea.Owner.ActiveSelf);
        manager.ActiveZone(EffectZoneType.Frozen, frost);
        bool bothShown = area.Owner.ActiveSelf && otherArea.Owner.ActiveSelf;

        // This point is above both areas, so the touch must neither place the zone nor end the
        // choice.
        Touch(new Vector2(0, 3));
        bool stillChecking = manager.isChecking && area.Owner.ActiveSelf && otherArea.Owner.ActiveSelf;
        Touch(AreaCentre);

        Assert.True(bothShown && stillChecking);
        Assert.False(manager.isChecking);
        Assert.True(area.Owner.ActiveSelf);
        Assert.False(otherArea.Owner.ActiveSelf);
        Assert.Contains("\"type\":\"Frozen\"", Assert.Single(host.Trace("zone")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_lone_enemy_in_a_lightning_zone_is_struck_three_times_then_the_zone_ends()
    {
        var enemy = AddEnemy(AreaCentre);
        host.Frames();
        Place(EffectZoneType.Lightning);

        // The third strike comes at about 2.4 seconds, so 3.5 also leaves time for the zone to end
        // and for a wrong fourth strike to show.
        var times = StrikeTimes(enemy, 3.5f);

        Assert.Equal(3, times.Count);
        Assert.InRange(times[0], 0, 0.1f);
        Assert.InRange(times[1], 1.1f, 1.3f);
        Assert.InRange(times[2], 2.2f, 2.5f);
        // Three strikes of 10 each take 1000 to 970.
        Assert.Equal(970, enemy.currentHealth);
        Assert.False(area.Owner.ActiveSelf);
        Assert.False(manager.isEffectZoneWorking);
    }

    [Fact]
    public void A_frost_zone_hits_and_freezes_each_enemy_once_then_disappears()
    {
        // With a freeze of 2 seconds, the look at 0.5 seconds finds the enemies frozen and the one
        // at 3.5 finds them free again.
        area.frozenAffectTime = 2;
        var first = AddEnemy(AreaCentre + new Vector2(-1, 0));
        var second = AddEnemy(AreaCentre + new Vector2(1, 0));
        host.Frames();
        Place(EffectZoneType.Frozen);

        host.Seconds(0.5f);
        var effects = (first.enemyEffect, second.enemyEffect);
        host.Seconds(3);

        Assert.Equal((EnemyEffect.Freeze, EnemyEffect.Freeze), effects);
        Assert.Equal((EnemyEffect.None, EnemyEffect.None), (first.enemyEffect, second.enemyEffect));
        var shown = host.Scene.Roots.Where(r => r.Name == frostEffect.Name).ToList();
        Assert.Equal(2, shown.Count);
        // The effect's lifetime is taken from frozenAffectTime, so it lasts as long as the freeze.
        Assert.All(shown, fx => Assert.Equal(2f, fx.Get<AutoDestroy>()!.destroyAfterTime));
        Assert.Equal((990, 990), (first.currentHealth, second.currentHealth));
        Assert.False(area.Owner.ActiveSelf);
        Assert.False(manager.isEffectZoneWorking);
    }

    [Fact]
    public void A_poison_zone_poisons_the_enemies_inside_and_works_for_three_seconds()
    {
        var enemy = AddEnemy(AreaCentre);
        host.Frames();
        Place(EffectZoneType.Poison);

        host.Seconds(0.2f);
        var poisoned = (enemy.enemyEffect, enemy.damagePoisonPerSecond);
        // This wait ends 2.9 seconds after placing and the next one at 3.1, either side of the 3
        // second working time.
        host.Seconds(2.7f);
        bool workingBeforeThree = area.isActived;
        host.Seconds(0.2f);

        Assert.Equal((EnemyEffect.Poison, 10f), poisoned);
        Assert.True(workingBeforeThree);
        Assert.False(area.Owner.ActiveSelf);
    }

    [Fact]
    public void An_enemy_that_walks_in_is_struck_from_the_next_pass_and_one_that_leaves_no_longer()
    {
        var leaving = AddEnemy(AreaCentre);
        var arriving = AddEnemy(new Vector2(-8, 0));
        host.Frames();
        Place(EffectZoneType.Lightning);
        host.Seconds(0.5f);

        // At 0.5 seconds the first strike is over and the second, due after 1.1, is still to come.
        // The leaving enemy has thus taken one hit of 10, and the arriving one takes the other
        // two, which gives 990 and 980.
        leaving.Owner.LocalPosition = new Vector2(9, 0);
        arriving.Owner.LocalPosition = AreaCentre;
        host.Seconds(3);

        Assert.Equal((990, 980), (leaving.currentHealth, arriving.currentHealth));
    }

    [Fact]
    public void The_first_use_waits_two_seconds_with_the_fill_and_text_counting_down()
    {
        var fill = lightning.Owner.Get<Image>()!;
        var startFill = fill.FillAmount;
        var startText = lightning.timerTxt!.Text;
        host.Seconds(1.1f);
        var lateText = lightning.timerTxt.Text;
        bool usableEarly = lightning.canUse;
        host.Seconds(1f);

        // The constructor has already run one frame, so the fill may be slightly past a third.
        Assert.InRange(startFill, 1f / 3f, 1f / 3f + 0.01f);
        // Whole seconds are shown rounded down and zero is left blank: just under 2 seconds left
        // reads 1, and about 0.9 left reads nothing.
        Assert.Equal(("1", ""), (startText, lateText));
        Assert.False(usableEarly);
        Assert.True(lightning.canUse && frost.canUse);
    }

    [Fact]
    public void While_a_zone_is_placed_or_working_every_zone_button_is_disabled_until_it_ends()
    {
        // A cool-down this short is over before the zone is, so at 1.6 seconds after placing only
        // the working zone can keep the buttons disabled.
        lightning.coolDown = 1;
        host.Seconds(2.1f);

        host.Play(input => input.Click(70, 650));
        // The zone's own button stays usable, to take the zone back.
        bool disabledWhilePlacing = manager.isChecking && lightning.canUse && !frost.canUse && !frost.canvasGroup!.Interactable;
        Touch(AreaCentre);
        host.Seconds(0.1f);
        string countdown = lightning.timerTxt!.Text;
        host.Seconds(1.5f);
        bool usableWhileWorking = lightning.canUse || frost.canUse;
        host.Seconds(1.6f);

        Assert.True(disabledWhilePlacing);
        // With at most a second to go, the rounded-down text is already blank.
        Assert.Equal("", countdown);
        Assert.False(usableWhileWorking);
        Assert.True(lightning.canUse && frost.canUse);
    }

    /// <summary>
    /// Has to be public because it is a parameter type of a public test method.
    /// </summary>
    public enum CancelWay
    {
        ButtonAgain,
        Escape,
    }

    [Theory]
    [InlineData(CancelWay.ButtonAgain)]
    [InlineData(CancelWay.Escape)]
    public void A_zone_being_placed_can_be_taken_back_and_its_button_is_ready_at_once(CancelWay way)
    {
        InstallEscapeKey();
        host.Seconds(2.1f);
        host.Play(input => input.Click(70, 650));
        Assert.True(manager.isChecking);

        if (way == CancelWay.ButtonAgain) host.Play(input => input.Click(70, 650));
        else host.Play(input => input.TapKey(Key.Escape));
        host.Frames();

        Assert.False(manager.isChecking);
        Assert.False(area.Owner.ActiveSelf || otherArea.Owner.ActiveSelf);
        // Taking a zone back costs no cool-down, which the click below confirms by starting the
        // choice again.
        Assert.True(lightning.canUse && frost.canUse);
        Assert.Empty(host.Trace("zone"));
        Assert.False(host.Host.Services.Find<PanelStack>()!.HasOpen);
        host.Play(input => input.Click(70, 650));
        Assert.True(manager.isChecking);
    }

    [Fact]
    public void A_scene_closed_while_a_zone_is_being_placed_leaves_nothing_open_behind_it()
    {
        InstallEscapeKey();
        var panels = host.Host.Services.Get<PanelStack>();
        // An empty scene is enough, as only the closing of the current one matters.
        host.Register("Next", _ => { });
        manager.ActiveZone(EffectZoneType.Lightning, lightning);
        // While a zone is being placed the manager itself is the open panel, which is how Escape
        // reaches it.
        Assert.Same(manager, panels.Top);

        // The stack lives in the host's services and outlasts the scene, so the manager has to
        // leave it when its scene closes.
        host.Host.Scenes.LoadImmediately("Next");

        Assert.False(panels.HasOpen);
    }

    [Fact]
    public void Its_button_pressed_again_over_an_area_takes_the_zone_back_and_places_nothing()
    {
        // An area reaching under the bottom left buttons.
        var under = EffectZoneBuilder.Build("Under the buttons", new Vector2(-5, -2.9f), new Vector2(3, 1.5f));
        host.Scene.Add(under);
        // The manager knows only the areas in this list, so adding the object to the scene is not
        // enough.
        manager.affectZoneList = [area, otherArea, under.Get<EffectZone>()!];
        host.Seconds(2.1f);
        host.Play(input => input.Click(70, 650));
        Assert.True(manager.isChecking);

        // The click is at (-5.7, -2.9) in the world, inside the new area, which covers x from -6.5
        // to -3.5 and y from -3.65 to -2.15. The button has to win over the area, or the zone
        // would be placed.
        host.Play(input => input.Click(70, 650));
        host.Frames();

        Assert.False(manager.isChecking);
        Assert.False(under.ActiveSelf);
        Assert.Empty(host.Trace("zone"));
        Assert.True(lightning.canUse);
    }

    [Fact]
    public void Enter_places_the_zone_at_the_pointer()
    {
        manager.ActiveZone(EffectZoneType.Lightning, lightning);
        // The pointer only moves and is never pressed, so the placing comes from Enter alone.
        host.Play(input => input.MovePointerTo(640 + AreaCentre.X * 100, 360 - AreaCentre.Y * 100).TapKey(Key.Enter));

        Assert.False(manager.isChecking);
        Assert.True(area.Owner.ActiveSelf);
        Assert.Single(host.Trace("zone"));
    }

    void InstallEscapeKey()
    {
        // The stack goes into the host's services, not the scene's. Call this before a zone is
        // asked for, so the manager finds the stack when placing begins.
        host.Host.Services.Add(new PanelStack());
        host.Scene.Add(new SceneObject("Escape")).Add(new EscapeKey());
    }
}
