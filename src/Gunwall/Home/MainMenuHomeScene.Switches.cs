using Gunwall.Progression;
using Gunwall.Sound;

namespace Gunwall.Home;

public sealed partial class MainMenuHomeScene
{
    /// <summary>Brings the switch pictures and both volumes in line with the switches.</summary>
    public void CheckSoundMusic()
    {
        ShowSoundSwitch();
        ShowMusicSwitch();
        Services.Find<SoundManager>()?.SoundVolume = EffectsVolume;
        Services.Find<SoundManager>()?.MusicVolume = MusicVolumeSwitched;
    }

    public void TurnSound()
    {
        Services.Get<RunState>().IsSound = !Services.Get<RunState>().IsSound;
        ShowSoundSwitch();
        Services.Find<SoundManager>()?.SoundVolume = EffectsVolume;
    }

    public void TurnMusic()
    {
        Services.Get<RunState>().IsMusic = !Services.Get<RunState>().IsMusic;
        ShowMusicSwitch();
        Services.Find<SoundManager>()?.MusicVolume = MusicVolumeSwitched;
    }

    float EffectsVolume => Services.Get<RunState>().IsSound ? 1 : 0;

    float MusicVolumeSwitched => Services.Get<RunState>().IsMusic ? Services.Find<SoundManager>()?.musicsGameVolume ?? 0 : 0;

    void ShowSoundSwitch()
    {
        if (soundImage is not null) soundImage.Picture = Services.Get<RunState>().IsSound ? soundImageOn : soundImageOff;
    }

    void ShowMusicSwitch()
    {
        if (musicImage is not null) musicImage.Picture = Services.Get<RunState>().IsMusic ? musicImageOn : musicImageOff;
    }
}
