/*
 * Checks frame figures kept per stage of a run. Consecutive frames with the same stage name form
 * one stretch, and returning to a stage opens a new entry. Frame numbers run from 1 across the
 * whole run and do not restart per stage.
 */
using Gunwall.Runtime.Diagnostics;

namespace Gunwall.Runtime.Tests.Diagnostics;

public sealed class StageFramesTests
{
    [Fact]
    public void Each_stretch_of_a_stage_gets_its_own_worst_frame_and_hitches_and_the_first_frame_counts_for_neither()
    {
        var stages = new StageFrames();
        // (stage, our code's ms, whole frame ms): the first frame is start-up, 900 ms.
        (string, double, double)[] frames =
        [
            ("Splash", 900, 950), ("Splash", 3, 17), ("Menu", 61, 70), ("Menu", 4, 55),
            ("Playing", 12, 20), ("Playing", 51, 52), ("Playing", 2, 16), ("Menu", 1, 16),
        ];
        foreach (var (stage, ms, whole) in frames) stages.Record(stage, ms, whole);

        // Menu has one hitch by the code's own time (61) but two by whole frame time (70 and 55).
        // Splash still counts two frames, though its 900 ms first frame is neither its worst nor a
        // hitch.
        Assert.Equal(
            [("Splash", 1, 2, 3.0, 2, 0, 0), ("Menu", 3, 2, 61.0, 3, 1, 2), ("Playing", 5, 3, 51.0, 6, 1, 1), ("Menu", 8, 1, 1.0, 8, 0, 0)],
            stages.Stages.Select(s => (s.Name, s.FirstFrame, s.Frames, s.WorstMs, s.WorstFrame, s.Hitches, s.PresentedHitches)));
        Assert.Equal(70, stages.Stages[1].WorstPresentedMs);
    }

    [Fact]
    public void The_report_gives_one_object_a_stage_in_order()
    {
        var stages = new StageFrames();
        stages.Record("Splash", 400, 420);
        stages.Record("Menu", 2.34567, 16.5);

        var report = stages.ToReport();

        Assert.Equal(["Splash", "Menu"], report.Select(s => s["name"]));
        // The report rounds to three decimals, so 2.34567 becomes 2.346.
        Assert.Equal(2.346, report[1]["worstMs"]);
        Assert.Equal(2, report[1]["worstFrame"]);
    }
}
