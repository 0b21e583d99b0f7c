/*
 * Tracks a source's playback position on the host's unscaled clock and passes each change on to a
 * device voice. While playing, the position is the clock minus startedAt; while paused, it is the
 * frozen pausedElapsed. Play opens the voice when needed, Stop keeps it for the next Play, and
 * CloseVoice gives it up.
 */
namespace Gunwall.Runtime.Audio;

public sealed partial class AudioSource
{
    PlaybackState state;
    float startedAt;
    float pausedElapsed;
    VoiceHandle voice;
    AudioClip? voiceClip;
    IAudioDevice? voiceDevice;

    /// <summary>True from <see cref="Play"/> until the clip ends (never, when looping), <see cref="Stop"/> or <see cref="Pause"/>.</summary>
    public bool IsPlaying => state == PlaybackState.Playing && clip is not null && (loop || Elapsed < clip.Length);

    public bool IsPaused => state == PlaybackState.Paused;

    float Now => Scene?.Host.Time.UnscaledTime ?? 0f;

    float Elapsed => state == PlaybackState.Paused ? pausedElapsed : Now - startedAt;

    /// <summary>Plays <see cref="Clip"/> from its start, cutting off whatever this source was playing.</summary>
    public void Play()
    {
        if (clip is null || !CanSound(nameof(Play))) return;
        var device = Scene!.Host.Audio;
        // A voice is opened for one sound, so a different clip needs a new voice while a replay
        // reuses the old one.
        if (!voice.IsValid || !ReferenceEquals(voiceClip, clip))
        {
            CloseVoice();
            voice = device.OpenVoice(device.Load(clip));
            voiceClip = clip;
            voiceDevice = device;
        }
        device.Play(voice, loop, EffectiveVolume);
        state = PlaybackState.Playing;
        startedAt = Now;
    }

    public void Stop()
    {
        if (state == PlaybackState.Stopped) return;
        state = PlaybackState.Stopped;
        if (voice.IsValid) voiceDevice!.Stop(voice);
    }

    public void Pause()
    {
        // A non-looping clip that has run out still has the state Playing, but IsPlaying is false,
        // so it can't be paused.
        if (!IsPlaying) return;
        // Must be read before the state changes, because Elapsed returns pausedElapsed once
        // paused.
        pausedElapsed = Elapsed;
        state = PlaybackState.Paused;
        voiceDevice!.Pause(voice);
    }

    public void UnPause()
    {
        if (state != PlaybackState.Paused) return;
        state = PlaybackState.Playing;
        // Leaves the pause out of the count: paused at 2 s and resumed at clock 10, startedAt
        // becomes 8 and Elapsed continues from 2.
        startedAt = Now - pausedElapsed;
        voiceDevice!.Resume(voice);
    }

    /// <summary>Fire-and-forget: plays the clip over anything else, at this source's volume times <paramref name="volumeFactor"/>.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeFactor = 1f)
    {
        ArgumentNullException.ThrowIfNull(oneShot);
        if (mute || !CanSound(nameof(PlayOneShot))) return;
        var device = Scene!.Host.Audio;
        // Gain applies after the clamp: volume 0.8 times factor 2 clamps to 1, and a gain of 0.5
        // then gives 0.5, not 0.8.
        device.PlayOneShot(device.Load(oneShot), Math.Clamp(volume * volumeFactor, 0f, 1f) * gain);
    }

    bool CanSound(string operation)
    {
        if (IsActive) return true;
        Scene?.Host.Log.Warning($"{operation} ignored: the audio source on {Owner} is not active");
        return false;
    }

    void CloseVoice()
    {
        if (!voice.IsValid) return;
        voiceDevice!.CloseVoice(voice);
        voice = default;
        voiceClip = null;
        voiceDevice = null;
    }
}
