/*
 * Hides the loading panel on the first frame, waits out the delay, then shows the panel and feeds
 * the background load's progress to the bar and the percent text each frame.
 */
using System.Collections;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;

namespace Gunwall.Menus;

/// <summary>The first scene's controller: waits a moment, then loads the follow-up scene behind a progress bar.</summary>
public sealed class FlashScene : Behaviour
{
    public string sceneLoad = "scene name";
    public float delay = 2;
    public SceneObject? LoadingObj;
    public ProgressBar? slider;
    public Label? progressText;

    protected override void OnFirstFrame()
    {
        LoadingObj?.SetActive(false);
        StartRoutine(LoadCo());
    }

    IEnumerator LoadCo()
    {
        yield return new WaitSeconds(delay);
        LoadingObj?.SetActive(true);
        var load = Host.Scenes.LoadInBackground(sceneLoad);
        while (!load.IsDone)
        {
            // A progress of 0.9 already fills the bar: 0.45 shows as 50%, and the clamp holds
            // anything above 0.9 at 100%.
            float p = Math.Clamp(load.Progress / 0.9f, 0f, 1f);
            if (slider is not null) slider.Value = p;
            if (progressText is not null) progressText.Text = GameFlow.MenuManager.PercentText(p);
            yield return null;
        }
    }
}
