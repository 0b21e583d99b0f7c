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
        if (!DeveloperMode.Enabled) return;
        Services.Find<SoundManager>()?.PlaySfx(soundManager?.soundClick);
        GlobalValue.IsNewGame = false;
        GlobalValue.LevelPass = 0;
    }

    /// <summary>Every stored value erased, then this scene again.</summary>
    public void ResetGame()
    {
        if (!DeveloperMode.Enabled) return;
        Services.Find<SoundManager>()?.PlaySfx(soundManager?.soundClick);
        GlobalValue.EraseAll();
        Host.Scenes.LoadInBackground(Scene!.BuildIndex);
    }
}
