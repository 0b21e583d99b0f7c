using System.Collections;
using Gunwall.Camera;
using Gunwall.Common;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;

namespace Gunwall.Home;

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
        yield return LoadProgress.Follow(Host, sceneLoad, slider, progressText);
    }
}
