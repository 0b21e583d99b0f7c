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
        Services.Get<PlaySession>().IsSound = !Services.Get<PlaySession>().IsSound;
        ShowSoundSwitch();
        Services.Find<SoundManager>()?.SoundVolume = EffectsVolume;
    }

    public void TurnMusic()
    {
        Services.Get<PlaySession>().IsMusic = !Services.Get<PlaySession>().IsMusic;
        ShowMusicSwitch();
        Services.Find<SoundManager>()?.MusicVolume = MusicVolumeSwitched;
    }

    float EffectsVolume => Services.Get<PlaySession>().IsSound ? 1 : 0;

    float MusicVolumeSwitched => Services.Get<PlaySession>().IsMusic ? Services.Find<SoundManager>()?.musicsGameVolume ?? 0 : 0;

    void ShowSoundSwitch()
    {
        if (soundImage is not null) soundImage.Picture = Services.Get<PlaySession>().IsSound ? soundImageOn : soundImageOff;
    }

    void ShowMusicSwitch()
    {
        if (musicImage is not null) musicImage.Picture = Services.Get<PlaySession>().IsMusic ? musicImageOn : musicImageOff;
    }
}
