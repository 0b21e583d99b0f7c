/*
 * Drives the HUD inside a MenuRig and reads its texts, bars and hints. Health, wave share and coin
 * hints are pushed in through view calls, while ammunition and coins are picked up from the game
 * state on the next frame. Each test opens the rig before touching the HUD, and Dispose releases
 * whichever rig the field holds last.
 */
using Gunwall.Controls;
using Gunwall.Enemies.Drops;
using Gunwall.Fortress;
using Gunwall.Levels;
using Gunwall.Player;
using Gunwall.Progression;
using Gunwall.Tests.Play;
using Gunwall.Runtime.Tests.Support;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Controls;

/// <summary>
/// xUnit runs the classes of one collection one after another, so the allocation count below is not
/// taken beside another class of this collection.
/// </summary>
[Collection(SoleRun.Name)]
public sealed class HudTests : IDisposable
{
    MenuRig rig = new();

    public void Dispose() => rig.Dispose();

    Hud Hud => rig.Menu.Hud.Hud;

    [Fact]
    public void The_health_text_cuts_to_whole_numbers_and_the_bar_eases_towards_the_share()
    {
        rig.Open();

        rig.Scene.FindFirst<IFortressHealthView>()!.UpdateHealthbar(487.3f, 500);
        rig.Frames();

        Assert.Equal("487/500", Hud.health!.Text);
        Assert.Equal(0.9746f, Hud.healthValue, 4);
        // The bar starts full and covers 1/60 of the gap in the first frame: 1 - 0.0254 / 60 is
        // about 0.99958. The target in healthValue is exact at once; only the slider lags.
        Assert.Equal(1 + (0.9746f - 1) / 60f, Hud.healthSlider!.Value, 5);
        rig.Seconds(10);
        Assert.Equal(0.9746f, Hud.healthSlider.Value, 3);
    }

    [Fact]
    public void A_fallen_wall_shows_its_negative_health_over_an_empty_bar()
    {
        rig.Open();

        Hud.UpdateHealthbar(-12.7f, 500);

        // The text drops the fraction towards zero, so -12.7 reads -12 and not -13, while the
        // share stops at 0.
        Assert.Equal("-12/500", Hud.health!.Text);
        Assert.Equal(0f, Hud.healthValue);
    }

    [Fact]
    public void An_empty_maximum_gives_empty_bars_not_broken_ones()
    {
        rig.Open();

        Hud.UpdateHealthbar(0, 0);
        Hud.UpdateEnemyWavePercent(0, 0);
        rig.Frames();

        Assert.Equal("0/0", Hud.health!.Text);
        Assert.Equal((0f, 0f), (Hud.healthValue, Hud.enemyWaveValue));
        // 0 / 0 in floats is NaN, and easing towards it would leave the slider at NaN for good.
        Assert.False(float.IsNaN(Hud.healthSlider!.Value));
    }

    [Fact]
    public void The_wave_bar_follows_the_spawned_share_and_stands_still_while_paused()
    {
        rig.Open();
        rig.Scene.FindFirst<IEnemyWaveView>()!.UpdateEnemyWavePercent(3, 12);
        Assert.Equal(0.25f, Hud.enemyWaveValue);
        rig.Tap(rig.Menu.Hud.PauseButton);
        // Read once the pause has taken hold, with the bar part of the way to 0.25, so any later
        // movement would show.
        float before = Hud.enemyWavePercentSlider!.Value;
        Assert.True(before > 0);

        rig.Frames(30);
        rig.Tap(rig.Find("PauseUI/Box/Resume"));

        Assert.Equal(before, Hud.enemyWavePercentSlider.Value);
        rig.Frames();
        Assert.True(Hud.enemyWavePercentSlider.Value > before);
    }

    [Theory]
    [InlineData(true, 100, "12/no limit")]
    [InlineData(false, 93, "12/93")]
    public void The_ammunition_shows_the_clip_over_the_store_or_no_limit_for_unlimited_guns(bool unlimited, int store, string text)
    {
        rig.Open();
        rig.Game.Player = new PlayerController { currentBulletInClip = 12, currentBulletRemain = store, nolimitedBullet = unlimited };

        rig.Frames();

        Assert.Equal(text, Hud.bulletTxt!.Text);
    }

    [Fact]
    public void The_coin_count_follows_the_balance_each_frame()
    {
        rig.Open();
        rig.Progress.Coins = 345;

        rig.Frames();

        Assert.Equal("345", Hud.coinTxt!.Text);
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(2, 1, false)]
    public void Only_the_first_level_shows_the_touch_hint(int world, int level, bool shown)
    {
        // The level is a constructor argument, so the rig from the field initializer is released
        // first and Dispose then handles its replacement.
        rig.Dispose();
        rig = new MenuRig(level: level);
        rig.Session.WorldPlaying = world;

        rig.Open();

        Assert.Equal(shown, Hud.helperTouch!.ActiveSelf);
        rig.Session.WorldPlaying = 1;
    }

    [Fact]
    public void A_steady_frame_of_the_HUD_writes_no_new_text()
    {
        rig.Open();
        rig.Game.Player = new PlayerController { currentBulletInClip = 7, currentBulletRemain = 93 };
        Hud.UpdateHealthbar(250, 500);
        // Five frames let the new texts be written before measuring. The health bar is still
        // easing towards 0.5 during the 60 measured frames, so a moving bar has to be free of
        // allocations too.
        rig.Frames(5);

        Assert.Equal(0, SteadyAllocation.Of(() => rig.Frames(60)));
    }

    [Fact]
    public void Coins_reach_the_coin_hint_through_the_scene()
    {
        rig.Open();
        Assert.False(Hud.helperGetCoin!.ActiveSelf);

        rig.Scene.FindFirst<ICoinHintView>()!.ShowHelperCoin(true);
        Assert.True(Hud.helperGetCoin.ActiveSelf);

        rig.Scene.FindFirst<ICoinHintView>()!.ShowHelperCoin(false);
        Assert.False(Hud.helperGetCoin.ActiveSelf);
    }
}
