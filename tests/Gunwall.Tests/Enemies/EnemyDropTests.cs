/*
 * Checks what dead enemies leave behind and what collecting a coin does. The drop components sit
 * on a bare object built by Dropper and are called directly, so no enemy has to die. Chances are
 * tested by a thousand calls and a range wide enough for the random spread. The coin test runs the
 * other half: a pooled coin is collected, and the progress, label and hint are read back.
 */
using System.Numerics;
using Gunwall.Enemies.Drops;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Pooling;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Tests.Enemies;

public sealed class EnemyDropTests
{
    static SceneObject CoinTemplate()
    {
        var coin = new SceneObject("Coin");
        coin.Add(new CoinItem());
        return coin;
    }

    /// <summary>
    /// Stands at (3, 1), away from the origin, so a coin found there must have taken the dropper's
    /// position.
    /// </summary>
    static SceneObject Dropper(Scene scene, params Component[] parts)
    {
        var obj = new SceneObject("dropper");
        obj.LocalPosition = new Vector2(3, 1);
        foreach (var part in parts) obj.Add(part);
        return scene.Add(obj);
    }

    [Fact]
    public void With_the_defaults_a_fifth_of_the_dead_drop_a_coin_worth_five_to_nine()
    {
        var coin = CoinTemplate();
        var give = new GiveCoinWhenDie { coinObj = coin };
        using var rig = new EnemyRig(s => Dropper(s, give), [coin]);
        var values = new List<int>();
        for (int i = 0; i < 1000; i++)
        {
            give.GiveCoin();
            var dropped = rig.Scene.Roots.FirstOrDefault(o => o.Name == "Coin" && o.ActiveInScene);
            if (dropped is null) continue;
            Assert.Equal(new Vector2(3, 1), dropped.Position);
            values.Add(dropped.Get<CoinItem>()!.rewarded);
            // Puts the coin away before the next call; otherwise the search by name would find it
            // again and count a drop that did not happen.
            dropped.SetActive(false);
        }
        // A chance of one fifth gives about 200 drops in 1000 calls, with a standard deviation
        // near 13, so 160 to 240 is about three deviations each way.
        Assert.InRange(values.Count, 160, 240);
        Assert.Equal([5, 6, 7, 8, 9], values.Distinct().Order());
        Assert.Equal(values.Count, rig.Host.Trace("coin").Count(l => l.Contains("\"action\":\"drop\"", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(0.5f, 400, 600)]
    [InlineData(1f, 1000, 1000)]
    public void An_item_drops_with_its_chance(float chance, int least, int most)
    {
        var item = new SceneObject("Item");
        var drop = new SpawnItemHelper { chanceSpawn = chance, Items = [item] };
        using var rig = new EnemyRig(s => Dropper(s, drop));
        rig.Host.Frames(1);
        for (int i = 0; i < 1000; i++) drop.Spawn();
        // Chances 0 and 1 must give exact counts; only the middle case needs a range.
        Assert.InRange(rig.Scene.Roots.Count(o => o.Name == "Item"), least, most);
    }

    [Fact]
    public void Touching_a_coin_adds_its_value_shows_it_and_puts_the_coin_away()
    {
        var coin = CoinTemplate();
        var hint = new CoinHintRecorder();
        using var rig = new EnemyRig(s => s.Add(new SceneObject("Hud")).Add(hint), [coin]);
        var dropped = rig.Scene.Services.Get<ObjectPool>().GetNextObject(coin, true)!;
        dropped.Get<CoinItem>()!.rewarded = 7;
        rig.Host.Frames(1);
        Assert.Equal([true], hint.Shown);

        dropped.Get<CoinItem>()!.Collect();
        // The player starts with 200 coins, so 200 + 7 = 207.
        Assert.Equal(207, rig.Host.Progress.Coins);
        Assert.True(rig.Host.Progress.IsEarnCoin);
        Assert.Equal([("+7", Color.FromFloats(1, 0.92156863f, 0.01568628f))], rig.Labels());
        Assert.False(dropped.ActiveInScene);
        Assert.Equal([true, false], hint.Shown);

        // Once a coin has been earned, another one neither shows nor hides the hint, so the record
        // stays as it was. This coin's value is left alone and adds 5: 207 + 5 = 212.
        var next = rig.Scene.Services.Get<ObjectPool>().GetNextObject(coin, true)!;
        rig.Host.Frames(1);
        next.Get<CoinItem>()!.Collect();
        Assert.Equal([true, false], hint.Shown);
        Assert.Equal(212, rig.Host.Progress.Coins);
    }

    /// <summary>
    /// Stands in the scene as the hint view and keeps each call in order, so a repeated show or
    /// hide would be seen too.
    /// </summary>
    sealed class CoinHintRecorder : Behaviour, ICoinHintView
    {
        public List<bool> Shown { get; } = [];

        public void ShowHelperCoin(bool show) => Shown.Add(show);
    }
}
