using Gunwall.Menus;
using Gunwall.Sound;

namespace Gunwall.Home;

public sealed partial class MainMenuHomeScene
{
    /// <summary>Brings the switch pictures and both volumes in line with the switches.</summary>
    public void CheckSoundMusic()
    {
        mutes.Show(Services);
        Services.Find<SoundManager>()?.SoundVolume = MuteSwitches.SoundVolume(Services);
        Services.Find<SoundManager>()?.MusicVolume = MuteSwitches.MusicVolume(Services);
    }

    public void TurnSound() => mutes.TurnSound(Services);

    public void TurnMusic() => mutes.TurnMusic(Services);
}
