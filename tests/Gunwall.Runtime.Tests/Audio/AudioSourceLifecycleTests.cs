/*
 * Checks what happens to an AudioSource and its device voice when its object is deactivated,
 * destroyed, copied or activated again, and when its clip changes. The fixture supplies the
 * speaker, its source and a recording device, whose voice states and open voices are compared with
 * what the source reports.
 */
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Tests.Audio;

public sealed class AudioSourceLifecycleTests : SpeakerFixture
{
    [Fact]
    public void Deactivating_the_object_stops_the_source()
    {
        source.Play();

        speaker.SetActive(false);

        Assert.False(source.IsPlaying);
        Assert.Equal("stopped", device.VoiceStates[Voice]);
    }

    [Fact]
    public void Changing_the_clip_stops_and_a_destroyed_source_gives_its_voice_back()
    {
        source.Play();
        source.Clip = boom;
        Assert.False(source.IsPlaying);
        // Changing the clip closes the voice altogether, whereas deactivating the object above
        // leaves it open but stopped.
        Assert.Empty(device.OpenVoices);

        source.Play();
        scene.Destroy(speaker);
        Frames(1);

        Assert.Empty(device.OpenVoices);
    }

    [Fact]
    public void A_copy_has_a_voice_of_its_own_and_starts_stopped()
    {
        source.Play();
        // Kept before the copy opens a second voice, so the two can be told apart at the end.
        var original = Voice;

        // The source is playing while it is copied, and that playback must not carry over.
        var copy = scene.Instantiate(speaker).Get<AudioSource>()!;

        Assert.False(copy.IsPlaying);
        copy.Play();
        Assert.Equal(2, device.OpenVoices.Count);
        copy.Stop();
        Assert.Equal(("playing", "stopped"), (device.VoiceStates[original], device.VoiceStates[device.OpenVoices.Single(v => v != original)]));
    }

    [Fact]
    public void Play_on_activate_starts_the_source_each_time_it_becomes_active()
    {
        var music = new SceneObject("music");
        var loop = music.Add(new AudioSource { Clip = boom, Loop = true, PlayOnActivate = true });
        scene.Add(music);
        Assert.True(loop.IsPlaying);

        music.SetActive(false);
        // Deactivating stopped the loop, so only a new start on this activation can make it play
        // again.
        music.SetActive(true);

        Assert.True(loop.IsPlaying);
    }

    [Fact]
    public void An_inactive_source_plays_nothing_and_says_so()
    {
        speaker.SetActive(false);

        // Neither call throws: both are dropped, leaving a warning as the only trace.
        source.Play();
        source.PlayOneShot(boom);

        Assert.False(source.IsPlaying);
        Assert.Empty(device.OneShots);
        Assert.True(host.Log.Contains(LogLevel.Warning, "not active"));
    }
}
