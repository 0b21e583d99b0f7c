using Gunwall.Runtime.Objects;

namespace Gunwall.TutorialPrompts;

/// <summary>
/// The hints of a level, one on screen at a time: a hint that asks while another is showing waits its turn, in the
/// order asked. Time on screen counts only while the hint is really drawn (not behind the pause panel).
/// </summary>
public sealed class CoachMarks : Behaviour
{
    readonly List<CoachMark> waiting = [];
    float shownFor;

    /// <summary>The mark on screen, if any.</summary>
    public CoachMark? Current { get; private set; }

    public IReadOnlyList<CoachMark> Waiting => waiting;

    /// <summary>Makes a hint object a mark of this queue, hidden until it asks.</summary>
    public CoachMark Add(SceneObject hint, float showSeconds = 0)
    {
        var mark = hint.Get<CoachMark>() ?? hint.Add(new CoachMark());
        mark.queue = this;
        mark.showSeconds = showSeconds;
        hint.SetActive(false);
        return mark;
    }

    internal void Request(CoachMark mark)
    {
        if (mark.IsDone || mark == Current || waiting.Contains(mark)) return;
        if (Current is null) Show(mark);
        else waiting.Add(mark);
    }

    internal void Withdraw(CoachMark mark)
    {
        mark.Owner.SetActive(false);
        if (mark != Current)
        {
            waiting.Remove(mark);
            return;
        }
        Current = null;
        ShowNext();
    }

    protected override void OnFrame()
    {
        if (Current is not { } mark || mark.showSeconds <= 0 || !mark.Owner.ActiveInScene) return;
        shownFor += Time.UnscaledDeltaTime;
        if (shownFor < mark.showSeconds) return;
        mark.IsDone = true;
        Withdraw(mark);
    }

    void Show(CoachMark mark)
    {
        Current = mark;
        shownFor = 0;
        mark.Owner.SetActive(true);
    }

    void ShowNext()
    {
        while (waiting.Count > 0)
        {
            var next = waiting[0];
            waiting.RemoveAt(0);
            if (next.IsDone) continue;
            Show(next);
            return;
        }
    }
}
