/*
 * Runs a scene with a full play field, a button over part of it and coins placed in the world,
 * then plays pointer input and checks the coin balance, the touches and the button's clicks. Build
 * wires the field's pointer region to the picker, so a press has to pass the interface before it
 * can reach a coin. Preferences live in a real file in a temporary folder, which lets the last
 * test count writes and read the result back from disk.
 */
using System.Numerics;
using Gunwall.Enemies.Drops;
using Gunwall.Player;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.UI;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Player;

/// <summary>Coins reach the finger through the interface's routing: a press on the play field, not one on a button over it.</summary>
public sealed class CoinPickerTests : IDisposable
{
    static readonly Vector2 ButtonAt = new(1100, 100);

    readonly string folder = Directory.CreateTempSubdirectory("gunwall-coins-").FullName;
    readonly Log log = new(errorWriter: TextWriter.Null);
    readonly FilePreferences prefs;
    readonly GameTestHost host;
    int clicks;

    public CoinPickerTests()
    {
        prefs = new FilePreferences(Path.Combine(folder, "prefs.json"), log);
        host = new GameTestHost(seed: 1, prefs: prefs);
        host.Register("Test", Build);
        host.Open();
        // Each test starts from a balance of 100, so 105 in an assertion means one five-coin
        // pickup.
        prefs.SetInt("Coins", 100);
        host.Frames();
    }

    /// <summary>
    /// The host and the log go before the folder, so neither is still at work on files in it when
    /// it is deleted.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        log.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    // The play field's region drives the picker as the move area does; a button lies over part of the field.
    void Build(Scene scene)
    {
        var canvas = new SceneObject("Hud");
        canvas.Add(new Canvas());
        var field = new SceneObject("Field");
        field.Add(new LayoutBox());
        // The picker is both registered as a scene service and tied to the region on the same
        // object, which passes it the presses that land on the field.
        scene.Services.Add(field.Add(new CoinPicker())).Serve(field.Add(new PointerRegion()));
        canvas.AddChild(field);
        var buttonObj = new SceneObject("Button");
        buttonObj.Add(LayoutBox.At(Vector2.Zero, new Vector2(80, 80), ButtonAt - new Vector2(40, 40)));
        buttonObj.Add(new Button()).Clicked += () => clicks++;
        // The button joins the canvas after the field, which puts it on top where the two overlap.
        canvas.AddChild(buttonObj);
        scene.Add(canvas);
    }

    /// <summary>
    /// Unlike a coin it stays active when collected, so it counts every touch that reaches it.
    /// </summary>
    sealed class TouchCounter : Behaviour, ICollectible
    {
        public int Touches;

        public void Collect() => Touches++;
    }

    /// <summary>
    /// Returns the component rather than its object, so a test can read its state and reach the
    /// object through Owner. The radius of 0.3 is 30 pixels at this scale.
    /// </summary>
    T Place<T>(Vector2 world, T touchable) where T : Component
    {
        var obj = new SceneObject(typeof(T).Name) { LocalPosition = world };
        obj.Add(new CircleCollider { Radius = 0.3f });
        obj.Add(touchable);
        host.Scene.Add(obj);
        return touchable;
    }

    /// <summary>
    /// The world's origin is the middle of a 1280 by 720 screen, one unit is 100 pixels and y
    /// points up in the world but down on screen: (2, 1) becomes (840, 260).
    /// </summary>
    static Vector2 ScreenOf(Vector2 world) => new(640 + world.X * 100, 360 - world.Y * 100);

    /// <summary>
    /// The exact inverse of ScreenOf: the button's middle at (1100, 100) becomes (4.6, 2.6).
    /// </summary>
    static Vector2 WorldOf(Vector2 screen) => new((screen.X - 640) / 100, (360 - screen.Y) / 100);

    [Fact]
    public void A_held_finger_touches_every_frame_but_collects_a_coin_once()
    {
        var coin = Place(new Vector2(2, 1), new CoinItem { rewarded = 5 });
        var other = Place(new Vector2(2.1f, 1), new TouchCounter());
        // Halfway between the two, 0.05 from each middle, so the finger is well inside both
        // circles.
        var at = ScreenOf(new Vector2(2.05f, 1));

        host.Play(input => input.Press(at.X, at.Y).Wait(4));

        Assert.Equal(105, host.Progress.Coins);
        Assert.False(coin.Owner.ActiveSelf);
        // One touch for the frame of the press and one for each of the four frames waited.
        Assert.Equal(5, other.Touches);
        Assert.Contains("\"action\":\"pickup\",\"amount\":5,\"balance\":105", Assert.Single(host.Trace("coin")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_click_let_go_within_its_frame_still_collects_the_coin_under_it()
    {
        var coin = Place(new Vector2(2, 1), new CoinItem { rewarded = 5 });
        var at = ScreenOf(new Vector2(2, 1));

        host.Play(input => input.QuickClick(at.X, at.Y).Wait(2));

        Assert.Equal(105, host.Progress.Coins);
        Assert.False(coin.Owner.ActiveSelf);
    }

    [Fact]
    public void A_finger_swept_across_coins_picks_each_as_it_arrives_and_a_lifted_one_touches_nothing()
    {
        var counter = Place(new Vector2(-3, 0), new TouchCounter());
        Place(new Vector2(1, 0), new CoinItem { rewarded = 5 });
        Place(new Vector2(3, 0), new CoinItem { rewarded = 7 });
        var firstAt = ScreenOf(new Vector2(1, 0));
        var secondAt = ScreenOf(new Vector2(3, 0));
        var counterAt = ScreenOf(new Vector2(-3, 0));

        // The press starts on empty field, and the balance is read between the plays to show that
        // each coin pays on arrival: 100 + 5 = 105, then 105 + 7 = 112.
        host.Play(input => input.Press(100, 600).MovePointerTo(firstAt.X, firstAt.Y));
        int afterFirst = host.Progress.Coins;
        host.Play(input => input.MovePointerTo(secondAt.X, secondAt.Y).Wait(3));
        int afterSecond = host.Progress.Coins;
        host.Play(input => input.Release().MovePointerTo(counterAt.X, counterAt.Y).Wait(2));

        Assert.Equal([105, 112], [afterFirst, afterSecond]);
        Assert.Equal(2, host.Trace("coin").Count);
        Assert.Equal(0, counter.Touches);
    }

    [Fact]
    public void A_press_on_a_button_over_a_coin_goes_to_the_button_and_leaves_the_coin()
    {
        var coin = Place(WorldOf(ButtonAt), new CoinItem { rewarded = 5 });

        host.Play(input => input.Click(ButtonAt.X, ButtonAt.Y).Wait(2));

        Assert.Equal(1, clicks);
        Assert.Equal(100, host.Progress.Coins);
        Assert.True(coin.Owner.ActiveSelf);
    }

    [Fact]
    public void A_held_finger_slid_from_the_field_onto_a_button_leaves_the_coin_under_the_button()
    {
        var coin = Place(WorldOf(ButtonAt), new CoinItem { rewarded = 5 });

        // The press begins on the field, so letting go over the button is no click, and the button
        // still shields the coin beneath it.
        host.Play(input => input.Press(900, 100).MovePointerTo(ButtonAt.X, ButtonAt.Y).Wait(3).Release().Wait());

        Assert.Equal(0, clicks);
        Assert.Equal(100, host.Progress.Coins);
        Assert.True(coin.Owner.ActiveSelf);
    }

    // The button covers 1060-1140 x 60-140 on screen; a coin is 30 pixels across each way from its middle.
    [Theory]
    [InlineData(1100, 100, false, true)]  // under the button
    [InlineData(1100, 160, false, true)]  // its middle clear, its top under the button's edge
    [InlineData(400, 400, false, false)]  // in the open
    [InlineData(1500, 100, false, false)] // off screen, where panning reaches it
    [InlineData(400, 400, true, false)]   // under a panel over everything: nowhere near is open
    public void A_dropped_coin_moves_out_from_under_the_interface_to_the_nearest_spot_a_finger_reaches(float x, float y, bool underPanel, bool moves)
    {
        if (underPanel) AddBlockingPanel();
        var dropped = WorldOf(new Vector2(x, y));
        var coin = Place(dropped, new CoinItem { rewarded = 5 });

        coin.Settle();

        var at = ScreenOf(coin.Owner.Position);
        if (!moves)
        {
            // A coin that needn't move, or has nowhere to go, must keep its exact position.
            Assert.Equal(dropped, coin.Owner.Position);
            return;
        }
        // From the button's middle the nearest clear spot is 40 + 30 = 70 pixels away; from y 160
        // it is about 10, as the coin's top at 130 must clear the edge at 140. Both fit the range,
        // and the lower bound proves that the coin moved.
        Assert.InRange(Vector2.Distance(at, new Vector2(x, y)), 1, 80);
        var field = host.Scene.FindFirst<CoinPicker>()!.Owner.Get<PointerRegion>();
        // The middle alone is not enough: all four outer points of the coin must also lead to the
        // field's region.
        foreach (var edge in new[] { Vector2.Zero, new(30, 0), new(-30, 0), new(0, 30), new(0, -30) })
            Assert.Same(field, host.Host.UI.TargetAt(at + edge));
        host.Play(input => input.Click(at.X, at.Y).Wait());
        Assert.Equal(105, host.Progress.Coins);
    }

    /// <summary>
    /// Added last, the panel lies over both the field and the button and takes the input from them.
    /// </summary>
    void AddBlockingPanel()
    {
        var panel = new SceneObject("Panel");
        panel.Add(new LayoutBox());
        panel.Add(new WidgetGroup { BlocksInput = true });
        host.Scene.FindFirst<Canvas>()!.Owner.AddChild(panel);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Coins_picked_up_in_one_frame_cost_one_write_of_the_progress_file(int coinsUnderTheFinger)
    {
        // The coins lie at 640 and 650 pixels across, so a finger at 645 touches both.
        for (int i = 0; i < coinsUnderTheFinger; i++) Place(new Vector2(0.1f * i, 0), new CoinItem { rewarded = 5 });
        // Read after the setup, so writes made while preparing the scene don't count.
        int before = prefs.Writes;

        host.Play(input => input.Press(645, 360));
        host.Frames();

        Assert.Equal(100 + 5 * coinsUnderTheFinger, host.Progress.Coins);
        Assert.Equal(1, prefs.Writes - before);
        // A second store opened on the same path reads what reached the disk, not what the first
        // one holds in memory.
        Assert.Equal(100 + 5 * coinsUnderTheFinger, new FilePreferences(Path.Combine(folder, "prefs.json"), log).GetInt("Coins"));
    }
}
