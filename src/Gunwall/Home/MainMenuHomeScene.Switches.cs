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
        GlobalValue.isSound = !GlobalValue.isSound;
        ShowSoundSwitch();
        Services.Find<SoundManager>()?.SoundVolume = EffectsVolume;
    }

    public void TurnMusic()
    {
        GlobalValue.isMusic = !GlobalValue.isMusic;
        ShowMusicSwitch();
        Services.Find<SoundManager>()?.MusicVolume = MusicVolumeSwitched;
    }

    static float EffectsVolume => GlobalValue.isSound ? 1 : 0;

    float MusicVolumeSwitched => GlobalValue.isMusic ? Services.Find<SoundManager>()?.musicsGameVolume ?? 0 : 0;

    void ShowSoundSwitch()
    {
        if (soundImage is not null) soundImage.Picture = GlobalValue.isSound ? soundImageOn : soundImageOff;
    }

    void ShowMusicSwitch()
    {
        if (musicImage is not null) musicImage.Picture = GlobalValue.isMusic ? musicImageOn : musicImageOff;
    }
}
