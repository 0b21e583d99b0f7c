/*
 * Checks the volume that reaches the device from a source's Volume, Gain, Mute and the factor of a
 * one-shot. The voice and the one-shots are recorded separately by the device, so each test can
 * compare the two. Mute and zero gain differ: a muted source sends no one-shot, one with zero gain
 * sends it at volume 0.
 */
namespace Gunwall.Runtime.Tests.Audio;

public sealed class AudioSourceVolumeTests : SpeakerFixture
{
    [Fact]
    public void Mute_silences_the_voice_and_its_one_shots_but_keeps_it_playing()
    {
        source.Volume = 0.8f;
        source.Play();

        source.Mute = true;
        source.PlayOneShot(boom);

        Assert.Equal(0f, device.VoiceVolumes[Voice]);
        Assert.True(source.IsPlaying);
        Assert.Empty(device.OneShots);
        source.Mute = false;
        // The source's own volume survived the mute and is sent to the voice again.
        Assert.Equal(0.8f, device.VoiceVolumes[Voice]);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0.25f)]
    [InlineData(0.5f, 4f, 1f)]
    [InlineData(1.7f, 1f, 1f)]
    [InlineData(-1f, 1f, 0f)]
    public void One_shots_play_at_the_source_volume_times_the_factor_within_0_to_1(float volume, float factor, float heard)
    {
        source.Volume = volume;

        // The product is limited as well as the volume: 0.5 × 4 is 2 and is heard at 1, while a
        // volume of -1 gives 0.
        source.PlayOneShot(boom, factor);

        Assert.Equal((device.Load(boom), heard), Assert.Single(device.OneShots));
    }

    [Fact]
    public void One_shots_overlap_without_touching_the_playing_clip()
    {
        source.Play();

        source.PlayOneShot(boom);
        source.PlayOneShot(boom);

        Assert.Equal(2, device.OneShots.Count);
        Assert.Equal("playing", device.VoiceStates[Voice]);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Gain_scales_the_playing_voice_at_once_and_every_later_one_shot()
    {
        source.Volume = 0.8f;
        source.Play();

        source.Gain = 0.5f;
        source.PlayOneShot(boom, 0.5f);

        // The voice gets 0.8 × 0.5 = 0.4, and the one-shot's own factor halves that to 0.2.
        Assert.Equal(0.4f, device.VoiceVolumes[Voice], 4);
        Assert.Equal(0.2f, Assert.Single(device.OneShots).Volume, 4);
        // Gain is kept apart from Volume, so the game reads back the value it set.
        Assert.Equal(0.8f, source.Volume);
    }

    [Fact]
    public void Zero_gain_silences_a_source_the_game_keeps_at_full_volume()
    {
        source.Gain = 0;
        source.Volume = 1;
        source.Play();
        source.PlayOneShot(boom);

        Assert.Equal(0f, device.VoiceVolumes[Voice]);
        Assert.Equal(0f, Assert.Single(device.OneShots).Volume);
    }
}
