/*
 * Checks a touch listener that stands alone in the scene, with no canvas or field between the
 * finger and the coins. Most tests share a host made in the constructor: they place objects with
 * circle colliders, play pointer input at the matching screen points and read the balance or the
 * touches. The write-count test builds a second host of its own, because it needs preferences kept
 * in a real file.
 */
using System.Numerics;
using Gunwall.Enemies.Drops;
using Gunwall.Player;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Storage;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Player;

public sealed class GetTouchListenerTests : IDisposable
{
    readonly PlayerHost host;

    public GetTouchListenerTests()
    {
        host = new PlayerHost(scene => scene.Add(new SceneObject("Touch")).Add(new GetTouchListener()));
        host.Prefs.SetInt("Coins", 100);
    }

    public void Dispose() => host.Dispose();

    sealed class TouchCounter : Behaviour, ICollectible
    {
        public int Touches;

        public void Collect() => Touches++;
    }

    /// <summary>
    /// Gives the component a circle of 0.3 units, 30 pixels on screen, and returns it so the test
    /// can watch it.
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
    /// Maps the world's origin to the middle of a 1280 by 720 screen at 100 pixels a unit, with y
    /// flipped: (-3, 0) becomes (340, 360).
    /// </summary>
    static Vector2 ScreenOf(Vector2 world) => new(640 + world.X * 100, 360 - world.Y * 100);

    [Fact]
    public void A_held_finger_touches_every_frame_but_collects_a_coin_once()
    {
        var coin = Place(new Vector2(2, 1), new CoinItem { rewarded = 5 });
        var other = Place(new Vector2(2.1f, 1), new TouchCounter());
        var at = ScreenOf(new Vector2(2.05f, 1));

        host.Play(input => input.Press(at.X, at.Y).Wait(4));

        Assert.Equal(105, host.Progress.Coins);
        Assert.False(coin.Owner.ActiveSelf);
        // The counter stays active, so it is touched in the frame of the press and in the four
        // that follow, while the coin goes inactive after the first.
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
    public void Two_coins_under_one_finger_are_both_collected_in_the_same_frame()
    {
        Place(new Vector2(0, 0), new CoinItem { rewarded = 5 });
        Place(new Vector2(0.1f, 0), new CoinItem { rewarded = 7 });

        // Pixel 645 is 0.05 units across, inside both circles. No wait follows the press, so 100 +
        // 5 + 7 must be reached at once.
        host.Play(input => input.Press(645, 360));

        Assert.Equal(112, host.Progress.Coins);
    }

    [Fact]
    public void A_finger_slid_onto_a_coin_collects_it_when_it_arrives_and_a_lifted_one_touches_nothing()
    {
        var counter = Place(new Vector2(-3, 0), new TouchCounter());
        Place(new Vector2(3, 0), new CoinItem { rewarded = 5 });
        var coinAt = ScreenOf(new Vector2(3, 0));
        var counterAt = ScreenOf(new Vector2(-3, 0));

        host.Play(input => input.Press(100, 100).MovePointerTo(coinAt.X, coinAt.Y));
        // Read before the finger lifts, so the coin has to be collected on arrival and not on
        // release.
        int coins = host.Progress.Coins;
        host.Play(input => input.Release().MovePointerTo(counterAt.X, counterAt.Y).Wait(2));

        Assert.Equal(105, coins);
        Assert.Equal(0, counter.Touches);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Coins_picked_up_in_one_frame_cost_one_write_of_the_progress_file(int coinsUnderTheFinger)
    {
        string folder = Directory.CreateTempSubdirectory("gunwall-coins-").FullName;
        using var log = new Log(errorWriter: TextWriter.Null);
        var prefs = new FilePreferences(Path.Combine(folder, "prefs.json"), log);
        var file = new GameTestHost(seed: 1, prefs: prefs);
        file.Register("Test", scene => scene.Add(new SceneObject("Touch")).Add(new GetTouchListener()));
        file.Open();
        // Set after opening and followed by frames, so the setup's own writes are over before the
        // count is taken.
        prefs.SetInt("Coins", 100);
        file.Frames();
        for (int i = 0; i < coinsUnderTheFinger; i++)
        {
            var obj = new SceneObject("Coin") { LocalPosition = new Vector2(0.1f * i, 0) };
            obj.Add(new CircleCollider { Radius = 0.3f });
            obj.Add(new CoinItem { rewarded = 5 });
            file.Scene.Add(obj);
        }
        int before = prefs.Writes;

        file.Play(input => input.Press(645, 360));
        file.Frames();
        // The host is closed before the count is read, so a write made while closing would count
        // against the one allowed.
        file.Dispose();

        Assert.Equal(1, prefs.Writes - before);
        // Reading through a fresh store shows that the single write held the coins of the whole
        // frame: 105 for one, 110 for two.
        Assert.Equal(100 + 5 * coinsUnderTheFinger, new FilePreferences(Path.Combine(folder, "prefs.json"), log).GetInt("Coins"));
        Directory.Delete(folder, recursive: true);
    }
}
