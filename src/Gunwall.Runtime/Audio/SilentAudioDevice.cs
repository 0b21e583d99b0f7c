/*
 * Meets the audio device contract without output: loads and voices get numbered handles, and
 * playback calls do nothing. AudioSource does its own timing, so its IsPlaying still works here
 * although this device's is false.
 */
namespace Gunwall.Runtime.Audio;

/// <summary>No sound at all, for tests, headless runs and machines without a sound card. Handles are still handed out.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    readonly Dictionary<AudioClip, SoundHandle> loaded = [];
    int voices;

    public bool IsAudible => false;

    public SoundHandle Load(AudioClip clip)
    {
        if (loaded.TryGetValue(clip, out var handle)) return handle;
        // Ids start at 1 because SoundHandle counts 0 as invalid; a second distinct clip gets 2.
        handle = new SoundHandle(loaded.Count + 1);
        loaded[clip] = handle;
        return handle;
    }

    public void PlayOneShot(SoundHandle sound, float volume) { }

    /// <summary>
    /// Gives a new number on each call, even for the same sound.
    /// </summary>
    public VoiceHandle OpenVoice(SoundHandle sound) => new(++voices);

    public void CloseVoice(VoiceHandle voice) { }

    public void Play(VoiceHandle voice, bool loop, float volume) { }

    public void Stop(VoiceHandle voice) { }

    public void Pause(VoiceHandle voice) { }

    public void Resume(VoiceHandle voice) { }

    public void SetVolume(VoiceHandle voice, float volume) { }

    public void SetLooping(VoiceHandle voice, bool loop) { }

    public bool IsPlaying(VoiceHandle voice) => false;

    public void Update() { }

    public void Dispose() => loaded.Clear();
}
