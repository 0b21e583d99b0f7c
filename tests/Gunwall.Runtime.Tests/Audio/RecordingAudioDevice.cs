/*
 * Stands in for an audio device in tests: it plays nothing and notes what was asked, so assertions
 * can read it back. Handles come from an inner silent device, while the dictionaries hold the
 * latest state, loop flag and volume per voice, and the one-shot list keeps its calls in order.
 * Time has no effect here, so a voice counts as playing until it is stopped or paused.
 */
using Gunwall.Runtime.Audio;

namespace Gunwall.Runtime.Tests.Audio;

/// <summary>Remembers what the sources asked of the device.</summary>
internal sealed class RecordingAudioDevice : IAudioDevice
{
    readonly SilentAudioDevice handles = new();

    public List<(SoundHandle Sound, float Volume)> OneShots { get; } = [];
    public Dictionary<VoiceHandle, string> VoiceStates { get; } = [];
    public Dictionary<VoiceHandle, float> VoiceVolumes { get; } = [];
    public Dictionary<VoiceHandle, bool> VoiceLoops { get; } = [];
    public HashSet<VoiceHandle> OpenVoices { get; } = [];

    public bool IsAudible => true;

    public SoundHandle Load(AudioClip clip) => handles.Load(clip);

    public void PlayOneShot(SoundHandle sound, float volume) => OneShots.Add((sound, volume));

    public VoiceHandle OpenVoice(SoundHandle sound)
    {
        var voice = handles.OpenVoice(sound);
        OpenVoices.Add(voice);
        return voice;
    }

    /// <summary>
    /// Only the open set shrinks; the last state, volume and loop flag stay readable after closing.
    /// </summary>
    public void CloseVoice(VoiceHandle voice) => OpenVoices.Remove(voice);

    public void Play(VoiceHandle voice, bool loop, float volume)
    {
        VoiceStates[voice] = "playing";
        VoiceLoops[voice] = loop;
        VoiceVolumes[voice] = volume;
    }

    public void Stop(VoiceHandle voice) => VoiceStates[voice] = "stopped";

    public void Pause(VoiceHandle voice) => VoiceStates[voice] = "paused";

    public void Resume(VoiceHandle voice) => VoiceStates[voice] = "playing";

    public void SetVolume(VoiceHandle voice, float volume) => VoiceVolumes[voice] = volume;

    public void SetLooping(VoiceHandle voice, bool loop) => VoiceLoops[voice] = loop;

    /// <summary>
    /// A voice that was never played has no entry, which reads as null and so as not playing.
    /// </summary>
    public bool IsPlaying(VoiceHandle voice) => VoiceStates.GetValueOrDefault(voice) == "playing";

    public void Update() { }

    public void Dispose() { }
}
