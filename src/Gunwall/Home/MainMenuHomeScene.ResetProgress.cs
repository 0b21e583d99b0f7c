using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Settings;
using Gunwall.Sound;

namespace Gunwall.Home;

public sealed partial class MainMenuHomeScene
{
    /// <summary>The question asked before the player's own reset erases anything.</summary>
    public SceneObject? ResetConfirm;

    public void AskResetProgress()
    {
        Services.Find<SoundManager>()?.Click();
        ResetConfirm?.SetActive(true);
    }

    public void KeepProgress()
    {
        Services.Find<SoundManager>()?.Click();
        ResetConfirm?.SetActive(false);
    }

    /// <summary>Erases the progress (the settings and keys stay) and starts again from the first scene, but only once the player has said yes.</summary>
    public void EraseProgress()
    {
        if (ResetConfirm is not { ActiveSelf: true }) return;
        Services.Find<SoundManager>()?.Click();
        SettingsKeeper.EraseKeepingSettings(Host.Prefs, Services.Get<Progress>().EraseAll);
        Host.Log.Info("progress erased from the settings");
        Host.Scenes.Load(0);
    }
}
