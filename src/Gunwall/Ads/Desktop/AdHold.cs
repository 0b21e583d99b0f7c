/*
 * Begin saves the time scale and both mute flags before overwriting them. End writes them back.
 * IsHolding pairs the two calls: a second Begin is ignored, since it would save the stopped, muted
 * state as the one to restore.
 */
using Gunwall.Runtime;
using Gunwall.Runtime.Timing;
using Gunwall.Sound;

namespace Gunwall.Ads.Desktop;

/// <summary>Stops the game's time and silences its sound while an ad covers it, then puts both back as they were.</summary>
public sealed class AdHold(GameTime time, ServiceRegistry services)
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
        sounds = services.Find<SoundManager>();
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
        // The flags were read from this manager, so a different one registered since keeps its own
        // mute state.
        if (sounds is not null && services.Find<SoundManager>() == sounds)
        {
            sounds.musicAudio.Mute = musicMuted;
            sounds.soundFx.Mute = effectsMuted;
        }
        sounds = null;
    }
}
