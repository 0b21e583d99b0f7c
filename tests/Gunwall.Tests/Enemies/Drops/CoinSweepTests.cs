/*
 * Brings level 1 into play, lays out one active and one inactive coin, ends the level by victory
 * or defeat, and checks that just the active one is paid into the balance.
 */
using Gunwall.Enemies;
using Gunwall.Enemies.Drops;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Enemies.Drops;

public sealed class CoinSweepTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coins_left_on_the_field_when_the_level_ends_go_into_the_balance(bool won)
    {
        using var rig = new PlaySceneRig(level: 1);
        rig.FramesUntil(() => rig.Built.Game.State == GameManager.GameState.Playing, 90);
        var lying = new SceneObject("Coin");
        var coin = lying.Add(new CoinItem { rewarded = 7 });
        rig.Scene.Add(lying);
        var picked = new SceneObject("Picked");
        picked.Add(new CoinItem { rewarded = 100 });
        rig.Scene.Add(picked);
        // An inactive coin stands for one already picked up; counting it again would add 107
        // instead of 7.
        picked.SetActive(false);
        rig.Frames(1);
        int before = rig.Progress.Coins;
        if (won) rig.Built.Game.Victory();
        else rig.Built.Game.GameOver();
        rig.Frames(1);
        Assert.Equal(before + 7, rig.Progress.Coins);
        Assert.False(coin.Owner.ActiveSelf);
    }
}
