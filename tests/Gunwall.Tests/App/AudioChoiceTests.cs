using Gunwall.App;
using Gunwall.Desktop.Audio;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Sound;

namespace Gunwall.Tests.App;

/// <summary>How the composition root picks the sound device, and that the sounds are on it before the first scene.</summary>
public sealed class AudioChoiceTests : IDisposable
{
    readonly Log log = new(errorWriter: TextWriter.Null);

    public void Dispose() => log.Dispose();

    [Fact]
    public void A_headless_host_gets_the_silent_device()
    {
        using var audio = AudioChoice.For(headless: true, log);

        Assert.IsType<SilentAudioDevice>(audio);
        Assert.False(log.Contains(LogLevel.Warning, "Audio"));
    }

    [Fact]
    public void A_window_host_gets_the_sound_card_device_which_without_a_card_plays_silently_after_one_warning()
    {
        using var audio = AudioChoice.For(headless: false, log);

        Assert.IsType<RaylibAudioDevice>(audio);
        var voice = audio.OpenVoice(audio.Load(new AudioClip("tick", new float[441])));
        audio.Play(voice, loop: true, volume: 1);
        audio.Update();
        int warnings = log.Lines.Count(line => line.Level == LogLevel.Warning);
        Assert.Equal(audio.IsAudible ? 0 : 1, warnings);
    }

    [Fact]
    public void Every_game_sound_is_on_the_device_once_start_up_is_done()
    {
        using var audio = new SilentAudioDevice();

        new SoundStartup(new StartupTimes()).LoadOnto(audio, log);

        // A clip the device has not seen gets the next handle: all the game's clips were loaded before it.
        var fresh = audio.Load(new AudioClip("fresh", new float[1]));
        Assert.Equal(GameSounds.Names.Count() + 1, fresh.Id);
        Assert.True(log.Contains(LogLevel.Info, "Sounds ready"));
    }
}
