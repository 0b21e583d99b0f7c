using Gunwall.Progression;
using Gunwall.Runtime.Audio;

namespace Gunwall.Sound;

public sealed partial class SoundManager
{
    /// <summary>Fires the clip at the effects volume; the effects switch is not consulted here.</summary>
    public void PlaySfx(AudioClip? clip)
    {
        PlaySound(clip, soundFx);
    }

    /// <summary>Fires the clip at the effects volume times <paramref name="volume"/>, only while effects are switched on.</summary>
    public void PlaySfx(AudioClip? clip, float volume)
    {
        PlaySound(clip, soundFx, volume);
    }

    /// <summary>One of the clips, picked at random.</summary>
    public void PlaySfx(AudioClip?[]? clips)
    {
        if (clips is { Length: > 0 }) PlaySound(clips[Host.Random.Range(0, clips.Length)], soundFx);
    }

    public void PlaySfx(AudioClip?[]? clips, float volume)
    {
        if (clips is { Length: > 0 }) PlaySound(clips[Host.Random.Range(0, clips.Length)], soundFx, volume);
    }

    /// <summary>Starts the clip from its beginning at <paramref name="volume"/>, or silently while music is switched off.</summary>
    public void PlayMusic(AudioClip? clip, float volume)
    {
        PlaySound(clip, musicAudio, volume);
    }

    /// <summary>Starts the clip from its beginning, keeping the music volume as it is.</summary>
    public void PlayMusic(AudioClip? clip)
    {
        PlaySound(clip, musicAudio);
    }

    public void Click() => PlaySfx(soundClick);

    /// <summary>Muted music keeps running, so unmuting picks it up where it is.</summary>
    public void PauseMusic(bool isPause)
    {
        musicAudio.Mute = isPause;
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
            musicAudio.Volume = Services.Get<RunState>().IsMusic ? volume : 0f;
            musicAudio.Clip = clip;
            musicAudio.Play();
            return;
        }
        if (Services.Get<RunState>().IsSound) source.PlayOneShot(clip, SoundVolume * volume);
    }
}
