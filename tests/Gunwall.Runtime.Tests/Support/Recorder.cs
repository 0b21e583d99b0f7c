/*
 * Turns a behaviour's lifecycle callbacks into text entries such as "r.create", so that tests can
 * compare their order as a list.
 */
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Tests.Support;

/// <summary>Writes every lifecycle step it receives into a shared journal.</summary>
public class Recorder : Behaviour
{
    /// <summary>
    /// Starts as a list of its own; assign one list to several recorders to see their steps
    /// interleaved, told apart by Label.
    /// </summary>
    public List<string> Journal { get; set; } = [];
    public string Label { get; set; } = "r";

    protected void Note(string step) => Journal.Add($"{Label}.{step}");

    protected override void OnCreate() => Note("create");
    protected override void OnActivate() => Note("activate");
    protected override void OnDeactivate() => Note("deactivate");
    protected override void OnDestroy() => Note("destroy");
    protected internal override void OnFirstFrame() => Note("first");
    protected internal override void OnFrame() => Note("frame");
    protected internal override void OnLateFrame() => Note("late");
}
