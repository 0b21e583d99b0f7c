/*
 * Keeps the playable voices of the device, each with its own alias of a loaded sound, looked up by
 * the id in its handle. The calls record what the game wants in the voice and pass it on to the
 * alias if there is one. Update must be called regularly, since it alone restarts loops that ran
 * out. Unknown or closed handles are ignored.
 */
using Gunwall.Runtime.Audio;
using Raylib_cs;

namespace Gunwall.Desktop.Audio;

public sealed partial class RaylibAudioDevice
{
    readonly Dictionary<int, RaylibVoice> voices = [];
    /// <summary>
    /// Raised before use, so the first id is 1; closing a voice does not free its id.
    /// </summary>
    int lastVoiceId;

    public VoiceHandle OpenVoice(SoundHandle sound)
    {
        var loaded = SoundOf(sound);
        if (loaded is null) return default;
        // A silent sound gives a null channel, yet the voice still gets a handle and keeps its
        // state.
        voices[++lastVoiceId] = new RaylibVoice(loaded.CreateAlias());
        return new VoiceHandle(lastVoiceId);
    }

    public void CloseVoice(VoiceHandle voice)
    {
        if (!voices.Remove(voice.Id, out var v) || v.Channel is not { } channel) return;
        Raylib.StopSound(channel);
        Raylib.UnloadSoundAlias(channel);
    }

    public void Play(VoiceHandle voice, bool loop, float volume)
    {
        if (!voices.TryGetValue(voice.Id, out var v)) return;
        v.Looping = loop;
        v.Wanted = true;
        v.Paused = false;
        if (v.Channel is not { } channel) return;
        Raylib.SetSoundVolume(channel, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(channel);
    }

    public void Stop(VoiceHandle voice)
    {
        if (!voices.TryGetValue(voice.Id, out var v)) return;
        v.Wanted = false;
        v.Paused = false;
        if (v.Channel is { } channel) Raylib.StopSound(channel);
    }

    public void Pause(VoiceHandle voice)
    {
        // Wanted stays true after a sound ends by itself, so only a voice never started or stopped
        // is turned away here.
        if (!voices.TryGetValue(voice.Id, out var v) || !v.Wanted) return;
        v.Paused = true;
        if (v.Channel is { } channel) Raylib.PauseSound(channel);
    }

    public void Resume(VoiceHandle voice)
    {
        if (!voices.TryGetValue(voice.Id, out var v) || !v.Paused) return;
        v.Paused = false;
        if (v.Channel is { } channel) Raylib.ResumeSound(channel);
    }

    public void SetVolume(VoiceHandle voice, float volume)
    {
        if (voices.TryGetValue(voice.Id, out var v) && v.Channel is { } channel) Raylib.SetSoundVolume(channel, Math.Clamp(volume, 0f, 1f));
    }

    public void SetLooping(VoiceHandle voice, bool loop)
    {
        if (voices.TryGetValue(voice.Id, out var v)) v.Looping = loop;
    }

    /// <summary>
    /// A wanted loop counts as playing even in the gap between its end and the next Update.
    /// </summary>
    public bool IsPlaying(VoiceHandle voice) =>
        voices.TryGetValue(voice.Id, out var v) && v.Channel is { } channel && !v.Paused
        && (Raylib.IsSoundPlaying(channel) || (v.Looping && v.Wanted));

    /// <summary>A sound ends on its own; a looping voice that ran out starts again.</summary>
    public void Update()
    {
        foreach (var v in voices.Values)
        {
            if (v.Looping && v.Wanted && !v.Paused && v.Channel is { } channel && !Raylib.IsSoundPlaying(channel)) Raylib.PlaySound(channel);
        }
    }

    /// <summary>
    /// Dispose runs this before unloading the sounds, because the aliases share their samples.
    /// </summary>
    void CloseAllVoices()
    {
        foreach (var v in voices.Values)
        {
            if (v.Channel is { } channel) Raylib.UnloadSoundAlias(channel);
        }
        voices.Clear();
    }
}
