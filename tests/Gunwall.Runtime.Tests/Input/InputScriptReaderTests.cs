/*
 * Checks the JSON reader for input scripts, from accepted events to the wording of its errors. One
 * test parses a valid script and compares the whole event list. The large theory feeds in broken
 * scripts and checks that the message starts with the given file name and contains the reason. Two
 * further tests cover input that a C# string literal cannot supply: invalid raw bytes and a file
 * that does not exist.
 */
using System.Numerics;
using Gunwall.Runtime.Input;

namespace Gunwall.Runtime.Tests.Input;

public class InputScriptReaderTests
{
    [Fact]
    public void Reads_pointer_and_key_events_stamped_by_frame_or_seconds()
    {
        // Besides the events, this script exercises leniency: a line comment, a trailing comma,
        // and the key name "escape" in lower case. Frame and second stamps are mixed, and "down"
        // set to false becomes a key release.
        const string json = """
            // a short replay
            [
              {"frame": 10, "pointer": "down", "x": 640, "y": 360},
              {"t": 1.6, "pointer": "up"},
              {"t": 1.7, "pointer": "move", "x": 1.5, "y": 2},
              {"t": 2, "key": "R", "down": true},
              {"frame": 130, "key": "escape", "down": false},
            ]
            """;

        var events = InputScriptReader.Parse(json, "replay.json");

        // Events are expected in the order they were written, each keeping its own kind of stamp;
        // nothing is converted between seconds and frames here.
        Assert.Equal(
        [
            TimedInputEvent.AtFrame(10, InputEvent.PointerDown(new Vector2(640, 360))),
            TimedInputEvent.AtSeconds(1.6, InputEvent.PointerUp()),
            TimedInputEvent.AtSeconds(1.7, InputEvent.MoveTo(new Vector2(1.5f, 2))),
            TimedInputEvent.AtSeconds(2, InputEvent.KeyDown(Key.R)),
            TimedInputEvent.AtFrame(130, InputEvent.KeyUp(Key.Escape)),
        ], events);
    }

    [Theory]
    [InlineData("", "the input script is empty")]
    [InlineData("5", "line 1: expected a list of events [ ... ] or a recording")]
    [InlineData("{\"t\": 1}", "line 1: unknown field \"t\" at the top (known: seed, step, frames, events)")]
    [InlineData("{\"frames\": -1, \"events\": []}", "\"frames\" must be a whole number, 0 or more")]
    [InlineData("{\"seed\": 1}", "a recording needs its \"events\"")]
    [InlineData("{\"seed\": 1.5, \"events\": []}", "\"seed\" must be a whole number")]
    [InlineData("{\"step\": 0, \"events\": []}", "\"step\" must be a frame time in seconds")]
    [InlineData("{\"step\": \"fast\", \"events\": []}", "\"step\" must be a frame time in seconds")]
    [InlineData("{\"seed\": 1, \"seed\": 2, \"events\": []}", "\"seed\" is given twice")]
    [InlineData("{\"events\": {}}", "expected a list of events")]
    [InlineData("{\n\"events\": [\n{\"frame\": 1}]}", "line 3, event 1: give exactly one of \"pointer\" or \"key\"")]
    [InlineData("[\n{\"t\": 1, \"pointer\": \"down\"},\n 5]", "line 3, event 2: each event must be an object")]
    [InlineData("[\n{\"t\": 1,\n \"pointer\": \"down\"\n]", "line 4, column 1: not valid JSON")]
    [InlineData("[{\"pointer\": \"down\"}]", "event 1: give exactly one of \"t\" (seconds) or \"frame\"")]
    [InlineData("[{\"t\": 1, \"frame\": 2, \"pointer\": \"down\"}]", "give exactly one of \"t\"")]
    [InlineData("[{\"t\": -1, \"pointer\": \"down\"}]", "\"t\" must not be negative")]
    [InlineData("[{\"frame\": 2.5, \"pointer\": \"down\"}]", "\"frame\" must be a whole number")]
    [InlineData("[{\"t\": \"1\", \"pointer\": \"down\"}]", "\"t\" must be a number")]
    [InlineData("[{\"t\": 1}]", "give exactly one of \"pointer\" or \"key\"")]
    [InlineData("[{\"t\": 1, \"pointer\": \"press\"}]", "\"pointer\" must be \"down\", \"up\" or \"move\", not \"press\"")]
    [InlineData("[{\"t\": 1, \"pointer\": \"move\"}]", "\"pointer\":\"move\" needs \"x\" and \"y\"")]
    [InlineData("[{\"t\": 1, \"pointer\": \"down\", \"x\": 3}]", "give both \"x\" and \"y\" or neither")]
    [InlineData("[{\"t\": 1, \"pointer\": \"down\", \"down\": true}]", "\"down\" belongs to key events")]
    [InlineData("[{\"t\": 1, \"key\": \"Jump\", \"down\": true}]", "\"Jump\" is not a key name")]
    [InlineData("[{\"t\": 1, \"key\": \"3\", \"down\": true}]", "\"3\" is not a key name")]
    [InlineData("[{\"t\": 1, \"key\": \"R\"}]", "key events need \"down\"")]
    [InlineData("[{\"t\": 1, \"key\": \"+5\", \"down\": true}]", "\"+5\" is not a key name")]
    [InlineData("[{\"t\": 1, \"key\": \" 5\", \"down\": true}]", "\" 5\" is not a key name")]
    [InlineData("[{\"t\": 1, \"key\": \"A,B\", \"down\": true}]", "\"A,B\" is not a key name")]
    [InlineData("[{\"t\": 1, \"key\": \"Space \", \"down\": true}]", "\"Space \" is not a key name")]
    [InlineData("[{\"t\": 1, \"key\": \"\\ud800\", \"down\": true}]", "\"key\" holds text that is not valid UTF-8")]
    [InlineData("[{\"t\": 1, \"k\\udc00\": 1}]", "a field name is not valid UTF-8")]
    [InlineData("[{\"t\": 1e400, \"pointer\": \"down\"}]", "\"t\" must be a finite number")]
    [InlineData("[{\"t\": 1, \"key\": \"R\", \"down\": \"yes\"}]", "\"down\" must be true or false")]
    [InlineData("[{\"t\": 1, \"time\": 2, \"key\": \"R\", \"down\": true}]", "unknown field \"time\" (known: t, frame")]
    [InlineData("[{\"t\": 1, \"t\": 2, \"key\": \"R\", \"down\": true}]", "\"t\" is given twice")]
    public void Rejects_bad_scripts_naming_the_file_the_place_and_the_reason(string json, string expected)
    {
        // Assert.Throws demands this exact exception type, so a JSON or format exception escaping
        // from the parser fails the case.
        var e = Assert.Throws<InputScriptException>(() => InputScriptReader.Parse(json, "bad.json"));

        Assert.StartsWith("bad.json", e.Message, StringComparison.Ordinal);
        // The expected text may be a fragment, so some cases pin the place as well as the reason
        // and others the reason alone.
        Assert.Contains(expected, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Broken_utf8_in_a_string_is_a_script_error()
    {
        // The bytes 0xFF and 0xFE never occur in valid UTF-8. They are spliced in as raw bytes
        // because encoding a string would never produce them, which is why this test calls the
        // overload of bytes, ParseScript.
        byte[] json = [.. "[{\"t\": 1, \"pointer\": \""u8.ToArray(), 0xFF, 0xFE, .. "\"}]"u8.ToArray()];

        var e = Assert.Throws<InputScriptException>(() => InputScriptReader.ParseScript(json, "bad.json"));

        Assert.Contains("\"pointer\" holds text that is not valid UTF-8", e.Message);
    }

    [Fact]
    public void A_missing_file_is_reported_with_its_path()
    {
        // The random name ensures that the file does not exist.
        string path = Path.Combine(Path.GetTempPath(), $"gunwall-missing-{Guid.NewGuid():N}.json");

        // A failed read must surface as the script exception with the path in front, not as a bare
        // file error, so callers can handle one type.
        var e = Assert.Throws<InputScriptException>(() => ScriptedInput.Load(path));

        Assert.StartsWith($"{path}: the input script cannot be read", e.Message, StringComparison.Ordinal);
    }
}
