/*
 * Checks that captured input can be written as a script and played back without loss. A live
 * InputState is changed and captured once per frame, after its changes are applied; the recorder
 * keeps these changes as timed events. The main test sends them through the JSON writer and parser
 * and compares a text snapshot of every frame. The others cover idle frames, saving to disk and
 * refusing to write over a folder.
 */
using System.Numerics;
using System.Text;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime.Tests.Input;

public class InputRecorderTests
{
    /// <summary>
    /// With just four keys to pick from, random events often hit the same key again, which gives
    /// repeated presses and releases within a frame.
    /// </summary>
    static readonly Key[] Keys = [Key.A, Key.Escape, Key.LeftControl, Key.F12];

    /// <summary>Every frame's pointer and keys as text, flags of the frame included.</summary>
    static string Describe(InputState input)
    {
        // The position is written as raw float bits, so even the smallest rounding difference in
        // the replay shows up as a mismatch.
        var text = new StringBuilder();
        text.Append($"{BitConverter.SingleToInt32Bits(input.PointerPosition.X)},{BitConverter.SingleToInt32Bits(input.PointerPosition.Y)} ");
        text.Append($"{input.PointerHeld}{input.PointerPressed}{input.PointerReleased}");
        foreach (var key in Enum.GetValues<Key>().Skip(1)) text.Append(input.IsKeyHeld(key) ? 'H' : '-').Append(input.IsKeyPressed(key) ? 'P' : '-').Append(input.IsKeyReleased(key) ? 'R' : '-');
        return text.ToString();
    }

    /// <summary>
    /// Next(5) yields 0 to 4, so the last arm takes 4. Half of the pointer presses carry no
    /// position, which covers pressing where the pointer already is.
    /// </summary>
    static InputEvent RandomEvent(Random random) => random.Next(5) switch
    {
        0 => InputEvent.MoveTo(new Vector2(random.NextSingle() * 1280, random.NextSingle() * 720)),
        1 => InputEvent.PointerDown(random.Next(2) == 0 ? null : new Vector2(random.NextSingle() * 1280, 3.3f)),
        2 => InputEvent.PointerUp(),
        3 => InputEvent.KeyDown(Keys[random.Next(Keys.Length)]),
        _ => InputEvent.KeyUp(Keys[random.Next(Keys.Length)]),
    };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_written_recording_replays_every_frame_exactly_quick_taps_included(int seed)
    {
        var random = new Random(seed);
        var live = new InputState();
        var time = new GameTime();
        var recorder = new InputRecorder();
        var frames = new List<string>();
        for (int i = 0; i < 400; i++)
        {
            // The clock moves before the frame begins, so the first captured frame is number 1,
            // matching the i + 1 in the failure message below.
            time.Advance(1.0 / 60.0);
            live.BeginFrame();
            // Several changes in one frame: a press and release there must still show as pressed and released.
            for (int n = random.Next(4); n > 0; n--) RandomEvent(random).ApplyTo(live);
            recorder.Capture(live, time.FrameCount);
            frames.Add(Describe(live));
        }

        // Going through JSON text rather than handing over the script object puts number
        // formatting and parsing under test too.
        var replay = ScriptedInput.Parse(InputScriptWriter.Write(recorder.ToScript(seed, 1.0 / 60.0)), "recording.json");
        var replayed = new InputState();
        var replayTime = new GameTime();
        for (int i = 0; i < frames.Count; i++)
        {
            replayTime.Advance(1.0 / 60.0);
            // Playback repeats the live order: advance the clock, begin the frame, then apply
            // events. Sampling before BeginFrame would let it clear the frame's pressed and
            // released flags.
            replayed.BeginFrame();
            replay.Sample(replayed, replayTime);
            Assert.True(frames[i] == Describe(replayed), $"frame {i + 1} differs");
        }
        Assert.Equal(seed, replay.Seed);
        Assert.Equal(1.0 / 60.0, replay.Step);
    }

    [Fact]
    public void A_frame_without_changes_records_nothing()
    {
        var input = new InputState();
        var recorder = new InputRecorder();
        // The key goes down in frame 1 and stays held through frame 9. Holding is not a change, so
        // a single event is expected.
        input.SetKey(Key.R, true);
        recorder.Capture(input, 1);
        for (int frame = 2; frame < 10; frame++)
        {
            input.BeginFrame();
            recorder.Capture(input, frame);
        }

        Assert.Equal([TimedInputEvent.AtFrame(1, InputEvent.KeyDown(Key.R))], recorder.Events);
    }

    [Fact]
    public void Saving_writes_a_script_the_reader_takes_back_with_its_seed_and_step()
    {
        // The folder named here does not exist yet, so Save has to create it before writing.
        string path = Path.Combine(Path.GetTempPath(), $"gunwall-rec-{Guid.NewGuid():N}", "run.json");
        var recorder = new InputRecorder();
        var input = new InputState();
        // 719.99994 is the float just below 720, so a writer that dropped digits would turn it
        // into 720 and fail the comparison.
        input.MovePointer(new Vector2(0.1f, 719.99994f));
        input.SetPointer(true);
        recorder.Capture(input, 5);
        try
        {
            recorder.Save(path, -42, 0.02);

            var script = InputScriptReader.ReadScriptFile(path);
            Assert.Equal(-42, script.Seed);
            Assert.Equal(0.02, script.Step);
            Assert.Equal(5, script.Frames);
            // Both changes fall in one frame but come out as two events, the move first. The press
            // therefore needs no position of its own.
            Assert.Equal(
                [TimedInputEvent.AtFrame(5, InputEvent.MoveTo(new Vector2(0.1f, 719.99994f))), TimedInputEvent.AtFrame(5, InputEvent.PointerDown())],
                script.Events);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    [Fact]
    public void A_recording_never_replaces_what_is_not_a_regular_file()
    {
        var folder = Directory.CreateTempSubdirectory("gunwall-rec-");
        try
        {
            // The target is an existing directory, so Save must throw and leave it in place.
            var e = Assert.Throws<IOException>(() => new InputRecorder().Save(folder.FullName, 1, 0.02));

            Assert.Contains("not a regular file", e.Message, StringComparison.Ordinal);
            Assert.True(Directory.Exists(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
