/*
 * Stands in for a sound device so that tests can see which clips were played and how loudly. Load
 * and OpenVoice give out handles whose ids are list positions plus one, and the play methods use
 * the id to find the clip again. The other voice controls do nothing.
 */
using Gunwall.Runtime.Audio;

namespace Gunwall.Tests.Common;

/// <summary>A sound device that hears nothing and writes down every one-shot and every start of a voice.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    /// <summary>
    /// Entries are never removed, because a handle's id is its position here and removal would make
    /// later handles point to other clips.
    /// </summary>
    readonly List<AudioClip> loaded = [];
    /// <summary>
    /// One entry for each opened voice, so a clip opened twice appears twice and has two handles.
    /// </summary>
    readonly List<AudioClip> voiceClips = [];

    public List<(AudioClip Clip, float Volume)> OneShots { get; } = [];

    public List<(AudioClip Clip, float Volume)> VoiceStarts { get; } = [];

    public bool IsAudible => false;

    public SoundHandle Load(AudioClip clip)
    {
        // Loading a clip again gives the same handle as before.
        int index = loaded.IndexOf(clip);
        if (index < 0)
        {
            loaded.Add(clip);
            index = loaded.Count - 1;
        }
        return new SoundHandle(index + 1);
    }

    /// <summary>
    /// A handle that Load did not give out, such as one with id 0, throws here.
    /// </summary>
    public void PlayOneShot(SoundHandle sound, float volume) => OneShots.Add((loaded[sound.Id - 1], volume));

    public VoiceHandle OpenVoice(SoundHandle sound)
    {
        voiceClips.Add(loaded[sound.Id - 1]);
        return new VoiceHandle(voiceClips.Count);
    }

    /// <summary>
    /// The loop flag is not recorded, so tests cannot tell a looping start from a single one.
    /// </summary>
    public void Play(VoiceHandle voice, bool loop, float volume) => VoiceStarts.Add((voiceClips[voice.Id - 1], volume));

    public void CloseVoice(VoiceHandle voice) { }
    public void Stop(VoiceHandle voice) { }
    public void Pause(VoiceHandle voice) { }
    public void Resume(VoiceHandle voice) { }
    public void SetVolume(VoiceHandle voice, float volume) { }
    public void SetLooping(VoiceHandle voice, bool loop) { }
    /// <summary>
    /// False even straight after Play, so code that waits for a voice to end goes on at once.
    /// </summary>
    public bool IsPlaying(VoiceHandle voice) => false;
    public void Update() { }
    public void Dispose() { }
}
