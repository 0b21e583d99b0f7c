using Gunwall.Progression;
using Gunwall.Sound;

namespace Gunwall.Menus;

public sealed partial class MenuManager
{
    public void TurnSound()
    {
        Services.Get<PlaySession>().IsSound = !Services.Get<PlaySession>().IsSound;
        ShowSwitches();
        Services.Find<SoundManager>()?.SoundVolume = Services.Get<PlaySession>().IsSound ? 1 : 0;
    }

    public void TurnMusic()
    {
        Services.Get<PlaySession>().IsMusic = !Services.Get<PlaySession>().IsMusic;
        ShowSwitches();
        Services.Find<SoundManager>()?.MusicVolume = Services.Get<PlaySession>().IsMusic ? Services.Find<SoundManager>()?.musicsGameVolume ?? 0 : 0;
    }

    void ShowSwitches()
    {
        if (soundImage is not null) soundImage.Picture = Services.Get<PlaySession>().IsSound ? soundImageOn : soundImageOff;
        if (musicImage is not null) musicImage.Picture = Services.Get<PlaySession>().IsMusic ? musicImageOn : musicImageOff;
    }
}
