using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.TutorialPrompts;

/// <summary>
/// The shoot hint: fades in a few seconds into play and goes for good once the gunner has fired, so a player
/// who fires early never sees it. It may sit on a controller of its own, with <see cref="canvasG"/> on the hint.
/// </summary>
public sealed class Tutorial : Behaviour
{
    const float CheckInterval = 0.1f;

    public float delayShow = 3;
    public WidgetGroup? canvasG;

    float watchingSince;

    /// <summary>Raised when the hint comes on screen.</summary>
    public event Action? Shown;

    protected override void OnFirstFrame()
    {
        if (canvasG is not null) canvasG.Alpha = 0;
        watchingSince = Time.Time;
        CallRepeating(nameof(CheckFireOrNot), 0, CheckInterval);
        CallLater(nameof(ShowTutorial), delayShow);
    }

    public void ShowTutorial()
    {
        if (canvasG is not null) canvasG.Alpha = 1;
        CoachMark.Show(Hint, true);
        Shown?.Invoke();
    }

    public void CheckFireOrNot()
    {
        if (!GunnerHasFired()) return;
        CancelCall(nameof(CheckFireOrNot));
        CancelCall(nameof(ShowTutorial));
        CoachMark.Show(Hint, false);
        if (Hint != Owner) Enabled = false;
    }

    SceneObject Hint => canvasG?.Owner ?? Owner;

    // Our guns fire rays, so no arrow is ever in the air for a shot: the gunner's own last shot tells instead.
    bool GunnerHasFired() => Services.Find<GameManager>()?.Player is { } gunner && gunner.lastTimeShooting >= watchingSince;
}
