namespace Gunwall.Runtime.Audio;

/// <summary>
/// The seam to the sound hardware. One-shots are fire-and-forget and overlap freely; a voice is one channel
/// with its own volume, loop flag and pause. Volumes are 0..1. Handles of another device, or stale ones, are ignored.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>False when nothing can be heard: no sound card, or a silent device.</summary>
    bool IsAudible { get; }

    /// <summary>Loads a clip; loading the same clip again gives the same handle.</summary>
    SoundHandle Load(AudioClip clip);

    void PlayOneShot(SoundHandle sound, float volume);

    VoiceHandle OpenVoice(SoundHandle sound);

    void CloseVoice(VoiceHandle voice);

    /// <summary>Starts the voice from the beginning.</summary>
    void Play(VoiceHandle voice, bool loop, float volume);

    void Stop(VoiceHandle voice);

    void Pause(VoiceHandle voice);

    void Resume(VoiceHandle voice);

    void SetVolume(VoiceHandle voice, float volume);

    void SetLooping(VoiceHandle voice, bool loop);

    /// <summary>True while the hardware is sounding the voice; always false on a silent device.</summary>
    bool IsPlaying(VoiceHandle voice);

    /// <summary>Called once a frame: keeps looping voices going.</summary>
    void Update();
}
