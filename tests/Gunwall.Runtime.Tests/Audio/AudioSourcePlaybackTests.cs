/*
 * Checks how long a source counts as playing: over one clip, in a loop, across a pause and without
 * an audio device. Time is stepped in frames, and the checks fall on both sides of the clip's end,
 * which lies after the fourth and no later than the sixth frame.
 */
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime.Tests.Audio;

public sealed class AudioSourcePlaybackTests : SpeakerFixture
{
    [Fact]
    public void Plays_for_the_clip_length_of_unscaled_time_even_while_the_game_is_paused()
    {
        // Game time stands still from here, so the clip can only end by unscaled time.
        host.Time.TimeScale = 0;
        source.Play();

        Frames(4);
        Assert.True(source.IsPlaying);
        Frames(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_on_and_turning_the_loop_off_finishes_the_pass_under_way()
    {
        source.Loop = true;
        source.Play();
        Frames(12);
        Assert.True(source.IsPlaying);
        Assert.True(device.VoiceLoops[Voice]);

        source.Loop = false;

        // The device's voice learns of the change at once, while the source plays on to the end of
        // the current pass.
        Assert.False(device.VoiceLoops[Voice]);
        Frames(2);
        Assert.True(source.IsPlaying);
        Frames(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_position_until_unpaused()
    {
        source.Play();
        Frames(3);

        source.Pause();
        // Ten frames would outlast the clip if the position moved. After the pause it still needs
        // more than one further frame, since only three were played.
        Frames(10);

        Assert.Equal((false, true, "paused"), (source.IsPlaying, source.IsPaused, device.VoiceStates[Voice]));
        source.UnPause();
        Frames(1);
        Assert.Equal((true, "playing"), (source.IsPlaying, device.VoiceStates[Voice]));
        Frames(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_host_without_a_device_plays_silently_with_the_same_timing()
    {
        using var silentHost = new GameHost(new HostOptions { Clock = new ManualClock(0.1) });
        // An empty scene is registered because LoadImmediately(0) needs one at that index.
        silentHost.Scenes.Register("Test", _ => { });
        var quiet = silentHost.Scenes.LoadImmediately(0).Add(new SceneObject("quiet")).Add(new AudioSource { Clip = beep });

        quiet.Play();
        quiet.PlayOneShot(boom);

        Assert.IsType<SilentAudioDevice>(silentHost.Audio);
        Assert.True(quiet.IsPlaying);
        // Six frames of 0.1 s run past the clip's end.
        for (int i = 0; i < 6; i++) silentHost.Loop.RunFrame();
        Assert.False(quiet.IsPlaying);
    }
}
