using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Diagnostics;
using Raylib_cs;

namespace Gunwall.Desktop.Audio;

/// <summary>
/// Sound through Raylib. Without a sound card (as on CI) the device logs one warning and goes silent: every call
/// still works and hands out handles, and nothing native is touched after the failed start.
/// The native library has one audio context per process, so only one device may be open at a time.
/// </summary>
public sealed partial class RaylibAudioDevice : IAudioDevice
{
    static int openDevices;

    readonly Dictionary<AudioClip, SoundHandle> handles = [];
    readonly List<LoadedSound> sounds = [];
    readonly Log log;
    bool disposed;

    public RaylibAudioDevice(Log log)
    {
        if (Interlocked.Increment(ref openDevices) > 1)
        {
            Interlocked.Decrement(ref openDevices);
            throw new InvalidOperationException("an audio device is open already; the sound library has one per process");
        }
        this.log = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitAudioDevice();
        IsAudible = Raylib.IsAudioDeviceReady();
        if (!IsAudible) log.Warning("Audio: no sound device could be opened; the game runs silent");
    }

    public bool IsAudible { get; }

    public SoundHandle Load(AudioClip clip)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (handles.TryGetValue(clip, out var handle)) return handle;
        sounds.Add(IsAudible ? Upload(clip) : new LoadedSound(default, false));
        handle = new SoundHandle(sounds.Count);
        handles[clip] = handle;
        return handle;
    }

    public void PlayOneShot(SoundHandle sound, float volume) => SoundOf(sound)?.PlayOneShot(Math.Clamp(volume, 0f, 1f));

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        CloseAllVoices();
        foreach (var sound in sounds) sound.Unload();
        sounds.Clear();
        handles.Clear();
        if (IsAudible) Raylib.CloseAudioDevice();
        Interlocked.Decrement(ref openDevices);
    }

    LoadedSound Upload(AudioClip clip)
    {
        var wave = Raylib.LoadWaveFromMemory(".wav", WavEncoder.Encode(clip));
        if (!Raylib.IsWaveValid(wave))
        {
            log.Warning($"Audio: clip {clip.Name} could not be read; it stays silent");
            return new LoadedSound(default, false);
        }
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        bool valid = Raylib.IsSoundValid(sound);
        if (!valid) log.Warning($"Audio: clip {clip.Name} could not be loaded onto the sound device; it stays silent");
        return new LoadedSound(sound, valid);
    }

    LoadedSound? SoundOf(SoundHandle handle) =>
        !disposed && handle.Id > 0 && handle.Id <= sounds.Count ? sounds[handle.Id - 1] : null;
}
