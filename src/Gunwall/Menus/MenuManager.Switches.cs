using Gunwall.Progression;
using Gunwall.Sound;

namespace Gunwall.Menus;

public sealed partial class MenuManager
{
    public void TurnSound()
    {
        Services.Get<RunState>().IsSound = !Services.Get<RunState>().IsSound;
        ShowSwitches();
        Services.Find<SoundManager>()?.SoundVolume = Services.Get<RunState>().IsSound ? 1 : 0;
    }

    public void TurnMusic()
    {
        Services.Get<RunState>().IsMusic = !Services.Get<RunState>().IsMusic;
        ShowSwitches();
        Services.Find<SoundManager>()?.MusicVolume = Services.Get<RunState>().IsMusic ? Services.Find<SoundManager>()?.musicsGameVolume ?? 0 : 0;
    }

    void ShowSwitches()
    {
        if (soundImage is not null) soundImage.Picture = Services.Get<RunState>().IsSound ? soundImageOn : soundImageOff;
        if (musicImage is not null) musicImage.Picture = Services.Get<RunState>().IsMusic ? musicImageOn : musicImageOff;
    }
}
