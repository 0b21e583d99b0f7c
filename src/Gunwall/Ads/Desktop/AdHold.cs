using Gunwall.Runtime.Timing;
using Gunwall.Sound;

namespace Gunwall.Ads.Desktop;

/// <summary>Stops the game's time and silences its sound while an ad covers it, then puts both back as they were.</summary>
public sealed class AdHold(GameTime time)
{
    float timeScale;
    SoundManager? sounds;
    bool musicMuted;
    bool effectsMuted;

    public bool IsHolding { get; private set; }

    public void Begin()
    {
        if (IsHolding) return;
        IsHolding = true;
        timeScale = time.TimeScale;
        time.TimeScale = 0;
        sounds = SoundManager.Instance;
        if (sounds is null) return;
        musicMuted = sounds.musicAudio.Mute;
        effectsMuted = sounds.soundFx.Mute;
        sounds.musicAudio.Mute = true;
        sounds.soundFx.Mute = true;
    }

    public void End()
    {
        if (!IsHolding) return;
        IsHolding = false;
        time.TimeScale = timeScale;
        if (sounds is not null && SoundManager.Instance == sounds)
        {
            sounds.musicAudio.Mute = musicMuted;
            sounds.soundFx.Mute = effectsMuted;
        }
        sounds = null;
    }
}
