using System.Collections;
using System.Globalization;
using Gunwall.Services;

namespace Gunwall.GameFlow;

public sealed partial class MenuManager
{
    public const string HomeScene = "Menu";

    // "0%" to "100%", made once, so the loading loop writes no new text each frame.
    static readonly string[] PercentTexts = MakePercentTexts();

    public void LoadHomeMenuScene()
    {
        SoundManager.Click();
        StartRoutine(LoadAsynchronously(HomeScene));
    }

    public void RestarLevel()
    {
        SoundManager.Click();
        StartRoutine(LoadAsynchronously(Scene!.Name));
    }

    public void LoadNextLevel()
    {
        SoundManager.Click();
        GlobalValue.levelPlaying += 1;
        StartRoutine(LoadAsynchronously(Scene!.Name));
    }

    /// <summary>Shows the loading panel and follows the background load until the new scene takes over.</summary>
    public IEnumerator LoadAsynchronously(string name)
    {
        Show(LoadingUI, "loading");
        var load = Host.Scenes.LoadInBackground(name);
        while (!load.IsDone)
        {
            float p = Math.Clamp(load.Progress / 0.9f, 0f, 1f);
            if (slider is not null) slider.Value = p;
            if (progressText is not null) progressText.Text = PercentText(p);
            yield return null;
        }
    }

    /// <summary>The whole-number percent of a 0..1 share followed by "%".</summary>
    public static string PercentText(float share) => PercentTexts[Math.Clamp((int)(share * 100), 0, 100)];

    static string[] MakePercentTexts()
    {
        var texts = new string[101];
        for (int i = 0; i < texts.Length; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture) + "%";
        return texts;
    }
}
