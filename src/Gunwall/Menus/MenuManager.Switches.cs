using Gunwall.Progression;
using Gunwall.Sound;

namespace Gunwall.Menus;

public sealed partial class MenuManager
{
    public void TurnSound()
    {
        GlobalValue.isSound = !GlobalValue.isSound;
        ShowSwitches();
        Services.Find<SoundManager>()?.SoundVolume = GlobalValue.isSound ? 1 : 0;
    }

    public void TurnMusic()
    {
        GlobalValue.isMusic = !GlobalValue.isMusic;
        ShowSwitches();
        Services.Find<SoundManager>()?.MusicVolume = GlobalValue.isMusic ? Services.Find<SoundManager>()?.musicsGameVolume ?? 0 : 0;
    }

    void ShowSwitches()
    {
        if (soundImage is not null) soundImage.Picture = GlobalValue.isSound ? soundImageOn : soundImageOff;
        if (musicImage is not null) musicImage.Picture = GlobalValue.isMusic ? musicImageOn : musicImageOff;
    }
}
