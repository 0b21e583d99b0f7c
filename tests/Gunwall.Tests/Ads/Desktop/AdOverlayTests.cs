/*
 * Checks which panel of the ad overlay is active for each kind of ad and how a house ad is closed.
 * The rig loads the ads, the test opens one, and a frame runs before the widgets are read.
 */
using Gunwall.Ads;
using Gunwall.Ads.Desktop;

namespace Gunwall.Tests.Ads.Desktop;

public sealed class AdOverlayTests : IDisposable
{
    readonly AdsRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_rewarded_video_shows_its_own_panel_with_the_countdown()
    {
        rig.UntilLoaded();
        rig.Ads.ShowRewardedAds();
        rig.Frames();

        var widgets = rig.Overlay.widgets!;
        Assert.Equal(AdOverlayKind.Video, rig.Overlay.Showing);
        Assert.True(widgets.Video.ActiveInScene);
        Assert.False(widgets.HouseAd.ActiveInScene);
        Assert.Equal("5", widgets.Countdown.Text);
    }

    [Fact]
    public void The_house_ad_closes_by_its_close_button_once_it_has_appeared()
    {
        rig.UntilLoaded();
        Assert.True(rig.Play.Scene.Services.Get<WatchVideoAds>().ForceShowNormalAd());
        rig.Frames();
        // The button must be hidden at first, or the tap after the delay would prove nothing about
        // its appearing.
        Assert.False(rig.Overlay.widgets!.HouseClose.ActiveInScene);

        rig.Seconds(rig.Overlay.closeButtonDelay);
        rig.Tap(rig.Overlay.widgets.HouseClose);

        Assert.False(rig.Overlay.IsShowing);
        // The full-screen cover has to go as well, since it takes the pointer from what lies below
        // it.
        Assert.False(rig.Overlay.widgets.Screen.ActiveInScene);
    }
}
