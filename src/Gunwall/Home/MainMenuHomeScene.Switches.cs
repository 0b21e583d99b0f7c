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
        SoundManager.SoundVolume = EffectsVolume;
        SoundManager.MusicVolume = MusicVolumeSwitched;
    }

    public void TurnSound()
    {
        GlobalValue.isSound = !GlobalValue.isSound;
        ShowSoundSwitch();
        SoundManager.SoundVolume = EffectsVolume;
    }

    public void TurnMusic()
    {
        GlobalValue.isMusic = !GlobalValue.isMusic;
        ShowMusicSwitch();
        SoundManager.MusicVolume = MusicVolumeSwitched;
    }

    static float EffectsVolume => GlobalValue.isSound ? 1 : 0;

    static float MusicVolumeSwitched => GlobalValue.isMusic ? SoundManager.Instance?.musicsGameVolume ?? 0 : 0;

    void ShowSoundSwitch()
    {
        if (soundImage is not null) soundImage.Picture = GlobalValue.isSound ? soundImageOn : soundImageOff;
    }

    void ShowMusicSwitch()
    {
        if (musicImage is not null) musicImage.Picture = GlobalValue.isMusic ? musicImageOn : musicImageOff;
    }
}
