/*
 * Checks that an ad holds game time and sound while it is open and gives back the state it found,
 * not fixed defaults. Each test loads the ads, opens a rewarded video and then reads the host's
 * clock, the mute flags or the UI.
 */
using Gunwall.Sound;

namespace Gunwall.Tests.Ads.Desktop;

public sealed class AdHoldTests : IDisposable
{
    readonly AdsRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The rows start from different speeds and mute flags, so an ad that simply set the scale to 1
    /// or unmuted everything on closing would fail.
    /// </summary>
    [Theory]
    [InlineData(2f, false, false)]
    [InlineData(1f, true, false)]
    [InlineData(0.5f, true, true)]
    public void An_ad_stops_time_and_sound_and_puts_both_back_as_they_were(float scale, bool musicMuted, bool effectsMuted)
    {
        rig.UntilLoaded();
        var sounds = rig.Play.Scene.Services.Get<SoundManager>();
        rig.Host.Time.TimeScale = scale;
        sounds.musicAudio.Mute = musicMuted;
        sounds.soundFx.Mute = effectsMuted;
        double before = rig.Host.Time.TimeExact;

        rig.Ads.ShowRewardedAds();
        rig.Frames(30);
        Assert.Equal(0f, rig.Host.Time.TimeScale);
        // Thirty frames have run, yet game time must not have moved.
        Assert.Equal(before, rig.Host.Time.TimeExact, 6);
        Assert.True(sounds.musicAudio.Mute && sounds.soundFx.Mute);

        rig.Overlay.Close();

        Assert.Equal(scale, rig.Host.Time.TimeScale);
        Assert.Equal(musicMuted, sounds.musicAudio.Mute);
        Assert.Equal(effectsMuted, sounds.soundFx.Mute);
    }

    [Fact]
    public void The_countdown_runs_on_unscaled_time_and_the_cover_takes_the_pointer()
    {
        rig.UntilLoaded();
        rig.Ads.ShowRewardedAds();
        Assert.Same(rig.Overlay.widgets!.Screen, rig.Host.UI.HitTest(new(20, 20))!.Owner);

        // The time scale is 0 while the ad is open, so a countdown on game time would never end.
        rig.Seconds(rig.Overlay.videoSeconds);

        Assert.False(rig.Overlay.IsShowing);
    }
}
