/*
 * Checks the JSON report written at the end of a run. A report is filled by hand or from frame
 * statistics, may take extra fields, and is then written to a stream or a path. The exact text is
 * compared, so field names, order and indentation are all part of what is kept stable for whatever
 * reads the file.
 */
using System.Text;
using System.Text.Json;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Tests.Common;

namespace Gunwall.Runtime.Tests.Diagnostics;

public sealed class RunReportTests
{
    [Fact]
    public void Core_fields_come_first_with_their_names_then_the_extra_ones()
    {
        // Hitches and closed scenes are left unset, so the expected text also shows that zeroes
        // are written and not omitted.
        var report = new RunReport
        {
            Frames = 600,
            GameSeconds = 10,
            WallSeconds = 2.5,
            Scene = "Playing",
            FrameMsMean = 1.5,
            FrameMsP50 = 1.25,
            FrameMsP99 = 4,
            FrameMsMax = 9.75,
            FrameMsMaxAfterFirst = 6.5,
            MaxAfterFirstFrame = 42,
            AllocatedBytesPerFrame = 12,
            LiveHeapBytes = 70_000_000,
        };
        report.Extra["wave"] = 3;
        // An object as a value must come out as nested JSON with its own names, not as a string.
        report.Extra["enemies"] = new { alive = 2, killed = 14 };

        string text = Write(report);

        // The blank line before the closing quotes stands for the newline that ends the report.
        // Line endings are evened out on both sides, so the comparison does not depend on the
        // platform or on how the source was saved.
        Assert.Equal(
            """
            {
              "frames": 600,
              "gameSeconds": 10,
              "wallSeconds": 2.5,
              "scene": "Playing",
              "frameMs": {
                "mean": 1.5,
                "p50": 1.25,
                "p99": 4,
                "max": 9.75,
                "maxAfterFirst": 6.5,
                "maxAfterFirstFrame": 42
              },
              "hitches": 0,
              "allocatedBytesPerFrame": 12,
              "liveHeapBytes": 70000000,
              "closedScenesHeld": 0,
              "wave": 3,
              "enemies": {
                "alive": 2,
                "killed": 14
              }
            }

            """.ReplaceLineEndings("\n"),
            text.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void Frame_figures_are_taken_from_the_stats()
    {
        var stats = new FrameStats();
        // 200 frames go past the 120 warm-up frames, so the allocation average is a real 10 and
        // not the empty 0. Rising times make every figure differ except the two maxima, so most
        // mix-ups between fields would show.
        for (int i = 1; i <= 200; i++) stats.Record(i, 10);

        var report = RunReport.FromStats(stats);

        Assert.Equal(200, report.Frames);
        Assert.Equal(
            [stats.Mean, stats.P50, stats.P99, stats.Max, stats.MaxAfterFirst],
            [report.FrameMsMean, report.FrameMsP50, report.FrameMsP99, report.FrameMsMax, report.FrameMsMaxAfterFirst]);
        Assert.Equal(stats.MaxAfterFirstFrame, report.MaxAfterFirstFrame);
        Assert.Equal(10, report.AllocatedBytesPerFrame);
    }

    [Fact]
    public void An_extra_field_may_not_repeat_a_core_name()
    {
        var report = new RunReport();
        // Adding the clashing name is accepted; the exception comes on writing, which would
        // otherwise put the same key into the object twice.
        report.Extra["frames"] = 1;

        Assert.Throws<InvalidOperationException>(() => Write(report));
    }

    [Fact]
    public void Writing_to_a_path_creates_its_folder()
    {
        using var folder = new TempDirectory();
        // The inner folder does not exist yet, so writing to the path must create it.
        string path = Path.Combine(folder.Path, "out", "report.json");

        new RunReport { Scene = "Menu" }.WriteTo(path);

        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        Assert.Equal("Menu", document.RootElement.GetProperty("scene").GetString());
    }

    /// <summary>
    /// Writes to memory and decodes the bytes as UTF-8, so tests can compare text without touching
    /// the disk.
    /// </summary>
    static string Write(RunReport report)
    {
        using var stream = new MemoryStream();
        report.WriteTo(stream);
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
