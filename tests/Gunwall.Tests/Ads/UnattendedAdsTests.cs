/*
 * Runs the rig in unattended mode, where nobody taps the close button, and checks that a house ad
 * closes by itself in time and the clock runs at normal speed again.
 */
using Gunwall.Ads;

namespace Gunwall.Tests.Ads;

public sealed class UnattendedAdsTests : IDisposable
{
    readonly AdsRig rig = new(mode: AdsMode.Unattended);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_house_ad_closes_itself_when_no_one_is_there_and_time_runs_again()
    {
        rig.UntilLoaded();
        Assert.True(rig.Play.Scene.Services.Get<WatchVideoAds>().ForceShowNormalAd());

        rig.Seconds(AdsBuilder.UnattendedCloseSeconds);

        Assert.False(rig.Overlay.IsShowing);
        Assert.Equal(1f, rig.Host.Time.TimeScale);
    }
}
