using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Audio;

/// <summary>
/// Plays clips for its object through the host's audio device. Whether it is playing is kept here, in
/// unscaled game time, so play reads the same with a sound card, without one and in headless runs.
/// The source stops when its object is deactivated; one-shots already started carry on.
/// </summary>
public sealed partial class AudioSource : Component
{
    AudioClip? clip;
    float volume = 1f;
    float gain = 1f;
    bool loop;
    bool mute;

    /// <summary>The clip of <see cref="Play"/>; changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            Stop();
            CloseVoice();
            clip = value;
        }
    }

    /// <summary>0..1; values outside are clamped.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
            PushVolume();
        }
    }

    /// <summary>0..1 on top of <see cref="Volume"/> and of every one-shot: the player's volume settings, kept apart from what the game sets.</summary>
    public float Gain
    {
        get => gain;
        set
        {
            float clamped = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
            if (clamped == gain) return;
            gain = clamped;
            PushVolume();
        }
    }

    /// <summary>Silences the source and its one-shots while keeping it playing, so unmuting picks up where the sound is.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            PushVolume();
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value) return;
            // Leaving a loop finishes the pass under way rather than ending at once.
            if (loop && state == PlaybackState.Playing && clip is { Length: > 0 }) startedAt = Now - Elapsed % clip.Length;
            loop = value;
            if (voice.IsValid) voiceDevice!.SetLooping(voice, value);
        }
    }

    /// <summary>Starts <see cref="Play"/> each time the source becomes active.</summary>
    public bool PlayOnActivate { get; set; }

    float EffectiveVolume => mute ? 0f : volume * gain;

    protected override void OnActivate()
    {
        if (PlayOnActivate) Play();
    }

    protected override void OnDeactivate() => Stop();

    protected override void OnDestroy() => CloseVoice();

    protected internal override void OnCopied()
    {
        // The original's voice belongs to the original; the copy opens its own when it first plays.
        voice = default;
        voiceDevice = null;
        voiceClip = null;
        state = PlaybackState.Stopped;
    }

    void PushVolume()
    {
        if (voice.IsValid) voiceDevice!.SetVolume(voice, EffectiveVolume);
    }
}
