using Gunwall.Progression;
using Gunwall.Runtime.Audio;

namespace Gunwall.Sound;

public sealed partial class SoundManager
{
    /// <summary>Fires the clip at the effects volume; the effects switch is not consulted here.</summary>
    public static void PlaySfx(AudioClip? clip)
    {
        if (Instance is { } m) m.PlaySound(clip, m.soundFx);
    }

    /// <summary>Fires the clip at the effects volume times <paramref name="volume"/>, only while effects are switched on.</summary>
    public static void PlaySfx(AudioClip? clip, float volume)
    {
        if (Instance is { } m) m.PlaySound(clip, m.soundFx, volume);
    }

    /// <summary>One of the clips, picked at random.</summary>
    public static void PlaySfx(AudioClip?[]? clips)
    {
        if (Instance is { } m && clips is { Length: > 0 }) m.PlaySound(clips[m.Host.Random.Range(0, clips.Length)], m.soundFx);
    }

    public static void PlaySfx(AudioClip?[]? clips, float volume)
    {
        if (Instance is { } m && clips is { Length: > 0 }) m.PlaySound(clips[m.Host.Random.Range(0, clips.Length)], m.soundFx, volume);
    }

    /// <summary>Starts the clip from its beginning at <paramref name="volume"/>, or silently while music is switched off.</summary>
    public static void PlayMusic(AudioClip? clip, float volume)
    {
        if (Instance is { } m) m.PlaySound(clip, m.musicAudio, volume);
    }

    /// <summary>Starts the clip from its beginning, keeping the music volume as it is.</summary>
    public static void PlayMusic(AudioClip? clip)
    {
        if (Instance is { } m) m.PlaySound(clip, m.musicAudio);
    }

    public static void Click() => PlaySfx(Instance?.soundClick);

    /// <summary>Muted music keeps running, so unmuting picks it up where it is.</summary>
    public static void PauseMusic(bool isPause)
    {
        if (Instance is { } m) m.musicAudio.Mute = isPause;
    }

    void PlaySound(AudioClip? clip, AudioSource source)
    {
        if (clip is null) return;
        if (source == musicAudio)
        {
            musicAudio.Clip = clip;
            musicAudio.Play();
            return;
        }
        source.PlayOneShot(clip, SoundVolume);
    }

    void PlaySound(AudioClip? clip, AudioSource source, float volume)
    {
        if (clip is null) return;
        if (source == musicAudio)
        {
            musicAudio.Volume = GlobalValue.isMusic ? volume : 0f;
            musicAudio.Clip = clip;
            musicAudio.Play();
            return;
        }
        if (GlobalValue.isSound) source.PlayOneShot(clip, SoundVolume * volume);
    }
}
