using System.Text;
using System.Text.Json;

namespace Gunwall.Runtime.Input;

/// <summary>
/// Reads input scripts: a JSON list of events, each stamped with "frame" (exact replays) or "t"
/// (unscaled game seconds since start), e.g.
/// <c>[{"frame":10,"pointer":"down","x":640,"y":360}, {"t":1.6,"pointer":"up"}, {"t":2,"key":"R","down":true}]</c>.
/// "pointer" is "down", "up" or "move"; x and y (design pixels, origin top-left) are optional on down/up and
/// required on move. "key" is a <see cref="Key"/> name with "down" true or false. Comments and trailing commas are allowed.
/// A recording wraps the list with the run's seed, frame step and length: <c>{"seed": 7, "step": 0.0166…, "frames": 900, "events": [ ... ]}</c>.
/// </summary>
public static class InputScriptReader
{
    static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    public static IReadOnlyList<TimedInputEvent> ReadFile(string path) => ReadScriptFile(path).Events;

    public static IReadOnlyList<TimedInputEvent> Parse(string json, string sourceName) => ParseScript(Encoding.UTF8.GetBytes(json), sourceName).Events;

    public static InputScript ReadScriptFile(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InputScriptException($"{path}: the input script cannot be read: {e.Message}", e);
        }
        return ParseScript(bytes, path);
    }

    public static InputScript ParseScript(ReadOnlySpan<byte> json, string sourceName)
    {
        if (json.StartsWith(Utf8Bom)) json = json[Utf8Bom.Length..];
        if (json.TrimStart(" \t\r\n"u8).IsEmpty) throw new InputScriptException($"{sourceName}: the input script is empty; expected a list of events [ ... ]");
        var options = new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var parser = new InputScriptParser(json, options, sourceName);
        try
        {
            return parser.ReadScript();
        }
        catch (JsonException e)
        {
            long line = (e.LineNumber ?? 0) + 1, column = (e.BytePositionInLine ?? 0) + 1;
            throw new InputScriptException($"{sourceName}, line {line}, column {column}: not valid JSON: {WithoutPosition(e.Message)}", e);
        }
    }

    // The JSON reader appends its own zero-based position, which would contradict ours.
    static string WithoutPosition(string message)
    {
        int at = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return at < 0 ? message : message[..at];
    }
}
