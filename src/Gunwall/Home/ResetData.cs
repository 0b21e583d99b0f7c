using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Sound;

namespace Gunwall.Home;

/// <summary>Two test buttons for stored progress: back to the first level, or everything erased.</summary>
public sealed class ResetData : Behaviour
{
    public SoundManager? soundManager;

    protected override void OnFirstFrame() => soundManager = Scene!.FindFirst<SoundManager>();

    /// <summary>Every level locked again; coins and items stay.</summary>
    public void Reset()
    {
        if (!DeveloperMode.IsOn(Services)) return;
        Services.Find<SoundManager>()?.PlaySfx(soundManager?.soundClick);
        Services.Get<Progress>().IsNewGame = false;
        Services.Get<Progress>().LevelPass = 0;
    }

    /// <summary>Every stored value erased, then this scene again.</summary>
    public void ResetGame()
    {
        if (!DeveloperMode.IsOn(Services)) return;
        Services.Find<SoundManager>()?.PlaySfx(soundManager?.soundClick);
        Services.Get<Progress>().EraseAll();
        Host.Scenes.LoadInBackground(Scene!.BuildIndex);
    }
}
