using System.Collections;
using Gunwall.Common;
using Gunwall.Sound;
using Gunwall.TutorialPrompts;

namespace Gunwall.Home;

public sealed partial class MainMenuHomeScene
{
    public const float MapFadeSeconds = 0.2f;
    public const string TutorialScene = "Tutorial";

    public void OpenMenuScene()
    {
        Services.Find<SoundManager>()?.Click();
        StartUI?.SetActive(false);
        MenuScene?.SetActive(true);
    }

    public void OpenMap(bool open)
    {
        Services.Find<SoundManager>()?.Click();
        StartRoutine(OpenMapCo(open));
    }

    /// <summary>Shows or hides the map behind a black flash that clears in a fifth of a second.</summary>
    IEnumerator OpenMapCo(bool open)
    {
        yield return null;
        Services.Find<ScreenFader>()?.Show(MapFadeSeconds);
        MapUI?.SetActive(open);
        Services.Find<ScreenFader>()?.Hide(MapFadeSeconds);
    }

    public void Setting(bool open)
    {
        Services.Find<SoundManager>()?.Click();
        Settings?.SetActive(open);
    }

    public void Tutorial()
    {
        Services.Find<SoundManager>()?.Click();
        Host.Scenes.Load(TutorialScene);
    }

    /// <summary>Ends the run after this frame; the host closes the window and writes the log and report.</summary>
    public void ExitGame()
    {
        Services.Find<SoundManager>()?.Click();
        Host.Log.Info("quit from the home menu");
        Host.Quit();
    }
}
