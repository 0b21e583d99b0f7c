/*
 * Checks the trace log, which turns game events into JSON lines. Tests drive a writer through
 * Begin, Field and End or the shorter Event call, then compare the bytes that came out with exact
 * text. Most write into a memory stream; one goes through Open to a real file, and the allocation
 * test writes to Stream.Null. Flush timing is observed by putting a large BufferedStream between
 * writer and memory, so the inner length grows only when the writer flushes.
 */
using System.Text;
using System.Text.Json;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Tests.Common;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.Diagnostics;

public sealed class TraceWriterTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test starts with an empty
    /// stream.
    /// </summary>
    readonly MemoryStream output = new();

    [Fact]
    public void Line_starts_with_time_frame_and_event_then_the_fields_in_order()
    {
        using (var trace = new TraceWriter(output))
        {
            // The two delegates supply time and frame number; 1.25 seconds comes out with three
            // fixed decimals as 1.250.
            trace.Bind(() => 1.25, () => 42);
            var e = trace.Begin("hit");
            e.Field("id", 5);
            e.Field("damage", 12.5);
            e.Field("target", "enemy");
            e.End();
        }

        Assert.Equal("{\"t\":1.250,\"frame\":42,\"ev\":\"hit\",\"id\":5,\"damage\":12.5,\"target\":\"enemy\"}\n", Text());
    }

    [Fact]
    public void Every_field_type_is_written_as_its_json_kind()
    {
        using (var trace = new TraceWriter(output))
        {
            // Bind is not called here, so time and frame fall back to 0.000 and 0. The float must
            // print as 0.1, not as the longer digits it gets when widened to double, and NaN and
            // infinity become strings because JSON has no numbers for them.
            trace.Begin("all")
                .Field("long", 1L << 40)
                .Field("float", 0.1f)
                .Field("bool", true)
                .Field("none", null)
                .Field("nan", double.NaN)
                .Field("inf", float.NegativeInfinity)
                .End();
        }

        Assert.Equal(
            "{\"t\":0.000,\"frame\":0,\"ev\":\"all\",\"long\":1099511627776,\"float\":0.1,\"bool\":true,\"none\":null,\"nan\":\"NaN\",\"inf\":\"-Infinity\"}\n",
            Text());
    }

    [Fact]
    public void Events_are_separate_json_lines_with_the_time_of_each()
    {
        double seconds = 0;
        int frame = 0;
        using (var trace = new TraceWriter(output))
        {
            // The lambdas capture the variables, not their values, so the assignments below change
            // what the second event reports.
            trace.Bind(() => seconds, () => frame);
            trace.Event("scene", "name", "Playing");
            seconds = 2.0004;
            frame = 120;
            trace.Event("scene", "name", "Won \"quickly\"");
        }

        string[] lines = Text().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("{\"t\":0.000,\"frame\":0,\"ev\":\"scene\",\"name\":\"Playing\"}", lines[0]);
        using var second = JsonDocument.Parse(lines[1]);
        // The raw text is compared because a parsed number would lose the trailing zeros; 2.0004
        // rounds to 2.000.
        Assert.Equal("2.000", second.RootElement.GetProperty("t").GetRawText());
        Assert.Equal(120, second.RootElement.GetProperty("frame").GetInt32());
        Assert.Equal("Won \"quickly\"", second.RootElement.GetProperty("name").GetString());
    }

    [Fact]
    public void Lines_reach_the_stream_every_64_lines_and_at_dispose()
    {
        // One mebibyte is far more than 65 short lines need, so bytes arrive in the inner stream
        // only through a flush.
        var buffered = new BufferedStream(output, 1 << 20);
        var trace = new TraceWriter(buffered);

        for (int i = 0; i < 63; i++) trace.Event("tick", "n", "x");
        long before64 = output.Length;
        trace.Event("tick", "n", "x");
        long at64 = output.Length;
        trace.Event("tick", "n", "x");
        long at65 = output.Length;
        trace.Dispose();

        Assert.Equal(0, before64);
        Assert.True(at64 > 0);
        Assert.Equal(at64, at65);
        Assert.Equal(65, Text().Count(c => c == '\n'));
    }

    [Fact]
    public void Beginning_before_the_last_event_ended_is_refused()
    {
        using var trace = new TraceWriter(output);
        // The first event is left open on purpose, so the writer is also disposed with an
        // unfinished event.
        trace.Begin("first");

        Assert.Throws<InvalidOperationException>(() => { trace.Begin("second"); });
    }

    [Fact]
    public void Writing_an_event_allocates_nothing_once_warm()
    {
        using var trace = new TraceWriter(Stream.Null);
        // A warm-up lets buffers and compiled code settle before measuring. Stream.Null keeps the
        // growth of a memory stream out of the result.
        WriteHits(trace, 100);

        Assert.Equal(0, SteadyAllocation.Of(() => WriteHits(trace, 1000)));
    }

    [Fact]
    public void Open_gives_nothing_without_a_path_and_creates_the_file_and_its_folder()
    {
        using var folder = new TempDirectory();
        string path = Path.Combine(folder.Path, "runs", "trace.jsonl");

        Assert.Null(TraceWriter.Open(null));
        // The inner using closes the writer before the file is read, so the single line has been
        // flushed. The runs folder is not made by the test itself.
        using (var trace = TraceWriter.Open(path)) trace!.Event("scene", "name", "Menu");

        Assert.Equal("{\"t\":0.000,\"frame\":0,\"ev\":\"scene\",\"name\":\"Menu\"}\n", File.ReadAllText(path));
    }

    static void WriteHits(TraceWriter trace, int count)
    {
        for (int i = 0; i < count; i++)
        {
            trace.Begin("hit").Field("id", i).Field("damage", i * 0.5).Field("target", "enemy").Field("crit", false).End();
        }
    }

    /// <summary>
    /// ToArray still works on a closed MemoryStream, so this can be called after the writer has
    /// been disposed.
    /// </summary>
    string Text() => Encoding.UTF8.GetString(output.ToArray());
}

public sealed class TraceWriterFlushTests
{
    [Fact]
    public void Each_frame_with_events_reaches_the_file_at_its_end_so_a_kill_loses_at_most_the_current_frame()
    {
        var file = new MemoryStream();
        var buffered = new BufferedStream(file, 1 << 16);
        using var trace = new TraceWriter(buffered);
        int frame = 1;
        trace.Bind(() => 0, () => frame);

        trace.Event("spawn", "kind", "walker");
        // One event is far below the 64-line flush, so the length here must still be zero and the
        // growth after EndFrame can only come from EndFrame.
        long beforeEnd = file.Length;
        trace.EndFrame();
        long afterFirst = file.Length;
        frame = 2;
        // A frame without events must add nothing to the file.
        trace.EndFrame();

        Assert.Equal(0, beforeEnd);
        Assert.True(afterFirst > 0);
        Assert.Equal(afterFirst, file.Length);
    }
}
