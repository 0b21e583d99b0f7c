/*
 * Checks when the ad coordinator shows an interstitial at a level end and what a rewarded video
 * reports back. The constructor subscribes to AdResult and runs the rig until the first ads have
 * loaded, so a test can ask for an ad at once and read the outcome from the results list, the
 * overlay, the log or the manager's counter. Showing an ad uses it up, so a test that wants
 * another must run frames until the next has loaded.
 */
using Gunwall.Ads;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Diagnostics;

namespace Gunwall.Tests.Ads;

public sealed class AdsManagerTests : IDisposable
{
    readonly AdsRig rig = new();
    readonly List<(bool, int)> results = [];
    /// <summary>
    /// Kept in a field because Dispose must remove the very delegate that was added; a second
    /// lambda with the same body would not be equal to it.
    /// </summary>
    readonly Action<bool, int> record;

    public AdsManagerTests()
    {
        record = (ok, coins) => results.Add((ok, coins));
        rig.Play.Scene.Services.Get<AdsManager>().AdResult += record;
        rig.UntilLoaded();
    }

    public void Dispose()
    {
        rig.Play.Scene.Services.Get<AdsManager>().AdResult -= record;
        rig.Dispose();
    }

    /// <summary>
    /// Waits out the close button's delay, closes the ad and lets the next one load; without the
    /// last wait the following level end would find nothing ready.
    /// </summary>
    void CloseAd()
    {
        rig.Seconds(rig.Overlay.closeButtonDelay);
        rig.Overlay.Close();
        rig.UntilLoaded();
    }

    /// <summary>
    /// With a cadence of 3 the first two ends only count, the third shows an ad and puts the count
    /// back to 0, so ends 3 and 6 show.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { true, true, true, true })]
    [InlineData(3, new[] { false, false, true, false, false, true })]
    public void Level_ends_show_an_interstitial_at_the_set_cadence(int every, bool[] shown)
    {
        rig.Ads.showAdGameOverCounter = every;
        foreach (bool expected in shown)
        {
            rig.Ads.ShowNormalAd(GameManager.GameState.Success);
            Assert.Equal(expected, rig.Overlay.IsShowing);
            if (expected) CloseAd();
        }
    }

    [Fact]
    public void As_built_at_most_one_level_end_in_three_gets_a_house_ad_whose_close_button_works_within_a_second()
    {
        var shown = new List<bool>();
        for (int end = 0; end < 6; end++)
        {
            rig.Ads.ShowNormalAd(end % 2 == 0 ? GameManager.GameState.Success : GameManager.GameState.GameOver);
            // A game over shows its ad only after this delay, so the overlay is read after the
            // wait, for wins and losses alike.
            rig.Seconds(AdsManager.GameOverAdDelay);
            shown.Add(rig.Overlay.IsShowing);
            if (!rig.Overlay.IsShowing) continue;
            rig.Seconds(1f);
            var close = rig.Overlay.widgets!.HouseClose;
            Assert.True(close.ActiveInScene);
            rig.Tap(close);
            Assert.False(rig.Overlay.IsShowing);
            rig.UntilLoaded();
        }

        Assert.Equal([false, false, true, false, false, true], shown);
    }

    [Fact]
    public void A_level_end_with_nothing_ready_keeps_the_count_so_the_next_one_tries_again()
    {
        rig.Ads.showAdGameOverCounter = 2;
        rig.Ads.ShowNormalAd(GameManager.GameState.Success);
        rig.WatchVideo.ShowDefault();
        rig.Overlay.Close();

        // The count reaches 2 here, but ShowDefault has used up the loaded ad, so the count must
        // stay at 2 instead of going back to 0.
        rig.Ads.ShowNormalAd(GameManager.GameState.Success);
        Assert.False(rig.Overlay.IsShowing);
        Assert.Equal(2, rig.Ads.gameOverCounter);

        rig.UntilLoaded();
        rig.Ads.ShowNormalAd(GameManager.GameState.Success);
        Assert.True(rig.Overlay.IsShowing);
        Assert.Equal(0, rig.Ads.gameOverCounter);
    }

    [Fact]
    public void Game_over_asks_for_the_interstitial_after_its_delay_and_logs_the_state()
    {
        rig.Ads.showAdGameOverCounter = 1;
        rig.Ads.ShowNormalAd(GameManager.GameState.GameOver);
        Assert.True(rig.Play.Logged(LogLevel.Info, "SHOW NORMAL AD GameOver"));
        // 0.7 s runs 43 frames and 0.15 s another 10, so the ad must appear after frame 43 and by
        // frame 53, about 0.72 s to 0.88 s.
        rig.Seconds(0.7f);
        Assert.False(rig.Overlay.IsShowing);
        rig.Seconds(0.15f);
        Assert.True(rig.Overlay.IsShowing);
    }

    [Fact]
    public void The_ad_unit_serves_the_interstitial_and_marks_the_watching()
    {
        rig.Ads.showAdGameOverCounter = 1;
        rig.Ads.adGameOverUnit = AdsManager.AdNetwork.AdUnits;
        rig.Seconds(2f);
        rig.Ads.ShowNormalAd(GameManager.GameState.Success);
        Assert.True(rig.Overlay.IsShowing);
        Assert.True(rig.Play.Scene.Services.Get<GameManager>().IsWatchingAd);
        rig.Overlay.Close();
        Assert.False(rig.Play.Scene.Services.Get<GameManager>().IsWatchingAd);
        Assert.False(rig.Play.Scene.Services.Get<AdUnitController>().IsInterstitialAdReady());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_watch_video_gives_one_result_finished_or_skipped(bool watchToEnd, bool success)
    {
        rig.Ads.ShowRewardedAds();
        if (watchToEnd) rig.Seconds(rig.Overlay.videoSeconds);
        else rig.Overlay.Close();

        // Comparing the whole list also catches a second result for one video. A skipped video
        // still names its 5 coins, but with false.
        Assert.Equal([(success, 5)], results);
        Assert.False(rig.Ads.IsRewardedAdReady());
        Assert.True(rig.Play.Scene.Services.Get<WatchVideoAds>().allowWatch);
        if (success) Assert.True(rig.Play.Logged(LogLevel.Info, "The ad was successfully shown."));
    }

    [Fact]
    public void The_ad_unit_rewarded_video_follows_its_own_readiness_and_a_second_press_does_not_double_the_reward()
    {
        rig.Ads.rewardedUnit = AdsManager.AdNetwork.AdUnits;
        Assert.False(rig.Ads.IsRewardedAdReady());
        rig.Seconds(8f);
        Assert.True(rig.Ads.IsRewardedAdReady());

        rig.Ads.ShowRewardedAds();
        rig.Overlay.Close();
        // Skipping on this network reports nothing, where the watch video network gives a false
        // result.
        Assert.Empty(results);
        rig.Seconds(8f);
        rig.Ads.ShowRewardedAds();
        rig.Seconds(rig.Overlay.videoSeconds);

        // A handler left over from the skipped showing would put a second entry in the list.
        Assert.Equal([(true, 5)], results);
    }

    [Fact]
    public void A_later_coordinator_destroys_itself_and_the_first_keeps_its_counter()
    {
        var first = rig.Ads;
        first.gameOverCounter = 4;
        first.showAdGameOverCounter = 99;

        // The second scene builds a coordinator of its own, which has to be gone after one more
        // frame.
        rig.Host.Scenes.LoadImmediately(1);
        rig.Frames();

        Assert.Same(first, rig.Play.Scene.Services.Find<AdsManager>());
        Assert.Equal(4, rig.Play.Scene.Services.Get<AdsManager>().gameOverCounter);
        Assert.Single(rig.Host.KeptObjects.Roots, r => r.Name == nameof(AdsManager));
    }
}
