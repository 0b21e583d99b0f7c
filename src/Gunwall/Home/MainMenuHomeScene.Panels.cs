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
        SoundManager.Click();
        StartUI?.SetActive(false);
        MenuScene?.SetActive(true);
    }

    public void OpenMap(bool open)
    {
        SoundManager.Click();
        StartRoutine(OpenMapCo(open));
    }

    /// <summary>Shows or hides the map behind a black flash that clears in a fifth of a second.</summary>
    IEnumerator OpenMapCo(bool open)
    {
        yield return null;
        ScreenFader.Instance?.Show(MapFadeSeconds);
        MapUI?.SetActive(open);
        ScreenFader.Instance?.Hide(MapFadeSeconds);
    }

    public void Setting(bool open)
    {
        SoundManager.Click();
        Settings?.SetActive(open);
    }

    public void Tutorial()
    {
        SoundManager.Click();
        Host.Scenes.Load(TutorialScene);
    }

    /// <summary>Ends the run after this frame; the host closes the window and writes the log and report.</summary>
    public void ExitGame()
    {
        SoundManager.Click();
        Host.Log.Info("quit from the home menu");
        Host.Quit();
    }
}
