/*
 * Reads an input script in one forward pass over its UTF-8 bytes. ReadScript tells a bare list
 * from a recording object; both reach ReadEventList, which has ReadEvent gather fields into an
 * InputScriptFields and build the event from them. The methods share one reader: each value is
 * entered on its first token and left on its last, so the caller's next Read moves to what
 * follows. Broken rules throw InputScriptException, while malformed JSON surfaces as the reader's
 * JsonException, which InputScriptReader converts.
 */
using System.Text.Json;

namespace Gunwall.Runtime.Input;

/// <summary>Walks the JSON of an input script event by event, failing with the event's line and number.</summary>
internal ref struct InputScriptParser(ReadOnlySpan<byte> json, JsonReaderOptions options, string sourceName)
{
    /// <summary>
    /// Kept beside the reader because LineOf counts line breaks in the raw bytes when an error is
    /// reported.
    /// </summary>
    readonly ReadOnlySpan<byte> json = json;
    Utf8JsonReader reader = new(json, options);
    /// <summary>
    /// Byte offset of the current event's first token, used with the one-based eventNumber by Fail
    /// to say where a bad event is.
    /// </summary>
    long eventStart;
    int eventNumber;

    /// <summary>A bare list of events, or a recording: an object with "seed", "step" and its "events".</summary>
    public InputScript ReadScript()
    {
        reader.Read();
        // A bare list leaves seed, step and frames null. Any other token, such as a lone number,
        // also goes to ReadEventList, which refuses it.
        InputScript script = reader.TokenType == JsonTokenType.StartObject ? ReadRecording() : new InputScript(ReadEventList());
        // Anything after the closing bracket fails here as invalid JSON.
        reader.Read();
        return script;
    }

    InputScript ReadRecording()
    {
        int? seed = null;
        double? step = null;
        int? frames = null;
        List<TimedInputEvent>? events = null;
        // The loop ends on the object's closing brace, the only token besides a property name that
        // can follow a complete value here.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = ReadName();
            reader.Read();
            switch (name)
            {
                // The guard accepts a field only while its variable is null; a second "seed" skips
                // this case and falls through to the "given twice" case below.
                case "seed" when seed is null:
                    if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out int s)) throw FailHere("\"seed\" must be a whole number");
                    seed = s;
                    break;
                case "step" when step is null:
                    step = reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out double given) ? given : null;
                    // Comparisons with null are false, so this negated form rejects a non-number
                    // as well as values out of range: null, 0 and 1.5 fail, 1 passes.
                    if (!(step > 0 && step <= 1)) throw FailHere("\"step\" must be a frame time in seconds, above 0 and at most 1");
                    break;
                case "frames" when frames is null:
                    if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out int f) || f < 0) throw FailHere("\"frames\" must be a whole number, 0 or more");
                    frames = f;
                    break;
                case "events" when events is null:
                    events = ReadEventList();
                    break;
                case "seed" or "step" or "frames" or "events":
                    throw FailHere($"\"{name}\" is given twice");
                default:
                    throw FailHere($"unknown field \"{name}\" at the top (known: seed, step, frames, events)");
            }
        }
        // An empty list is accepted; only a missing "events" field leaves the variable null.
        if (events is null) throw FailHere("a recording needs its \"events\": [ ... ]");
        return new InputScript(events, seed, step, frames);
    }

    List<TimedInputEvent> ReadEventList()
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw FailHere("expected a list of events [ ... ] or a recording { \"seed\": ..., \"events\": [ ... ] }");
        var events = new List<TimedInputEvent>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // Number and offset are set before the type check, so an entry that is not an object
            // is reported as itself and not as the event before it.
            eventNumber++;
            eventStart = reader.TokenStartIndex;
            if (reader.TokenType != JsonTokenType.StartObject) throw Fail("each event must be an object { ... }");
            events.Add(ReadEvent());
        }
        return events;
    }

    TimedInputEvent ReadEvent()
    {
        var fields = new InputScriptFields();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = ReadName();
            reader.Read();
            // Checked before the value is stored, since a repeated field would otherwise silently
            // overwrite the first.
            if (!fields.TryMarkSeen(name)) throw Fail($"\"{name}\" is given twice");
            ReadField(name, ref fields);
        }
        string? problem = fields.TryBuild(out var timed);
        if (problem is not null) throw Fail(problem);
        return timed;
    }

    /// <summary>
    /// Expects the reader on the value token. The fields travel by reference because they are a
    /// struct, and values written to a copy would be lost.
    /// </summary>
    void ReadField(string name, ref InputScriptFields fields)
    {
        switch (name)
        {
            case "t":
                fields.Seconds = ReadNumber(name);
                if (fields.Seconds < 0) throw Fail("\"t\" must not be negative");
                break;
            case "frame":
                // TryGetInt32 returns false for fractions such as 1.5 and for numbers beyond the
                // int range, so neither is rounded or wrapped.
                if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out int frame) || frame < 0)
                    throw Fail("\"frame\" must be a whole number, 0 or more");
                fields.Frame = frame;
                break;
            case "pointer": fields.Pointer = ReadText(name); break;
            case "key": fields.KeyName = ReadText(name); break;
            case "x": fields.X = ReadSingle(name); break;
            case "y": fields.Y = ReadSingle(name); break;
            case "down":
                if (reader.TokenType is not (JsonTokenType.True or JsonTokenType.False)) throw Fail("\"down\" must be true or false");
                fields.Down = reader.GetBoolean();
                break;
            default:
                throw Fail($"unknown field \"{name}\" (known: {InputScriptFields.Known})");
        }
    }

    /// <summary>
    /// GetString unescapes and decodes the name, and throws InvalidOperationException on text it
    /// cannot decode; that becomes a script error like the others.
    /// </summary>
    string ReadName()
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw Fail("a field name is not valid UTF-8 or has a lone surrogate");
        }
    }

    double ReadNumber(string name)
    {
        if (reader.TokenType != JsonTokenType.Number) throw Fail($"\"{name}\" must be a number");
        // 1e400 is valid JSON but no double: GetDouble would throw a FormatException.
        if (!reader.TryGetDouble(out double value) || !double.IsFinite(value)) throw Fail($"\"{name}\" must be a finite number");
        return value;
    }

    // Read as single precision straight away, so a recorded position replays to the same bits.
    float ReadSingle(string name)
    {
        if (reader.TokenType != JsonTokenType.Number) throw Fail($"\"{name}\" must be a number");
        // When no float can be read directly, the double is narrowed; a result that overflows to
        // infinity is refused later by TryBuildPointer.
        return reader.TryGetSingle(out float value) ? value : (float)reader.GetDouble();
    }

    /// <summary>
    /// JSON null is a separate token type and fails the check, so the string returned is not null.
    /// </summary>
    string ReadText(string name)
    {
        if (reader.TokenType != JsonTokenType.String) throw Fail($"\"{name}\" must be a string");
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // Text is decoded only here: broken UTF-8 and lone surrogates pass the reader's syntax check.
            throw Fail($"\"{name}\" holds text that is not valid UTF-8 or has a lone surrogate");
        }
    }

    readonly InputScriptException Fail(string reason) =>
        new($"{sourceName}, line {LineOf(eventStart)}, event {eventNumber}: {reason}");

    /// <summary>
    /// For errors outside a single event, located by the token the reader is on now.
    /// </summary>
    readonly InputScriptException FailHere(string reason) =>
        new($"{sourceName}, line {LineOf(reader.TokenStartIndex)}: {reason}");

    readonly int LineOf(long index) => json[..(int)index].Count((byte)'\n') + 1;
}
