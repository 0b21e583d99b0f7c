using Gunwall.Progression;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.Menus;

/// <summary>
/// The sound and music quick mutes of the pause panel and the home settings: flipping one keeps the switch for the
/// run, shows both switches' pictures and sets that volume at once.
/// </summary>
public sealed class MuteSwitches
{
    public Image? soundImage;
    public Image? musicImage;
    public Picture? soundImageOn;
    public Picture? soundImageOff;
    public Picture? musicImageOn;
    public Picture? musicImageOff;

    public void TurnSound(ServiceRegistry services)
    {
        var run = services.Get<RunState>();
        run.IsSound = !run.IsSound;
        Show(services);
        services.Find<SoundManager>()?.SoundVolume = SoundVolume(services);
    }

    public void TurnMusic(ServiceRegistry services)
    {
        var run = services.Get<RunState>();
        run.IsMusic = !run.IsMusic;
        Show(services);
        services.Find<SoundManager>()?.MusicVolume = MusicVolume(services);
    }

    public void Show(ServiceRegistry services)
    {
        var run = services.Get<RunState>();
        if (soundImage is not null) soundImage.Picture = run.IsSound ? soundImageOn : soundImageOff;
        if (musicImage is not null) musicImage.Picture = run.IsMusic ? musicImageOn : musicImageOff;
    }

    public static float SoundVolume(ServiceRegistry services) => services.Get<RunState>().IsSound ? 1 : 0;

    public static float MusicVolume(ServiceRegistry services) =>
        services.Get<RunState>().IsMusic ? services.Find<SoundManager>()?.musicsGameVolume ?? 0 : 0;
}
