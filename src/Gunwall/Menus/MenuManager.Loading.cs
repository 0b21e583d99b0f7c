/*
 * Leaves the level: each button handler plays the click, then starts a routine that follows the
 * load of the home scene or of the current one again.
 */
using System.Collections;
using Gunwall.Camera;
using Gunwall.Common;
using Gunwall.Progression;
using Gunwall.Sound;

namespace Gunwall.Menus;

public sealed partial class MenuManager
{
    public const string HomeScene = "Menu";

    public void LoadHomeMenuScene()
    {
        Services.Find<SoundManager>()?.Click();
        StartRoutine(LoadAsynchronously(HomeScene));
    }

    public void RestarLevel()
    {
        Services.Find<SoundManager>()?.Click();
        StartRoutine(LoadAsynchronously(Scene!.Name));
    }

    public void LoadNextLevel()
    {
        Services.Find<SoundManager>()?.Click();
        // Raised before the reload, because MenuPanelsBuilder.Build reads LevelPlaying for the
        // start and victory texts.
        Services.Get<RunState>().LevelPlaying += 1;
        StartRoutine(LoadAsynchronously(Scene!.Name));
    }

    /// <summary>Shows the loading panel and follows the background load until the new scene takes over.</summary>
    public IEnumerator LoadAsynchronously(string name)
    {
        // With no yield in this method, the panel shows during the call itself, before the routine
        // first runs.
        Show(LoadingUI, "loading");
        return LoadProgress.Follow(Host, name, slider, progressText);
    }
}
