using Gunwall.Runtime.Objects;

namespace Gunwall.TutorialPrompts;

/// <summary>
/// A hint that waits its turn: its owner asks to be shown or withdraws, and its queue decides when it is on screen.
/// A mark with a display limit is done for the scene once it has been seen that long.
/// </summary>
public sealed class CoachMark : Component
{
    /// <summary>Seconds on screen before the mark is done for this scene; 0 keeps it until withdrawn.</summary>
    public float showSeconds;

    public CoachMarks? queue;

    /// <summary>True once the mark has had its time on screen; later requests in this scene are ignored.</summary>
    public bool IsDone { get; internal set; }

    public void Request()
    {
        if (queue is null) Owner.SetActive(true);
        else queue.Request(this);
    }

    public void Withdraw()
    {
        if (queue is null) Owner.SetActive(false);
        else queue.Withdraw(this);
    }

    /// <summary>Shows or hides a hint object, through its mark when it has one.</summary>
    public static void Show(SceneObject? hint, bool show)
    {
        if (hint is null) return;
        if (hint.Get<CoachMark>() is not { } mark) hint.SetActive(show);
        else if (show) mark.Request();
        else mark.Withdraw();
    }
}
