/*
 * Collects the raw fields of one script event and turns them into a TimedInputEvent. The parser
 * calls TryMarkSeen before storing each value, then TryBuild once at the closing brace, since
 * fields may come in any order and their rules depend on each other. Problems come back as text,
 * so the caller can add the source name and line.
 */
using System.Numerics;

namespace Gunwall.Runtime.Input;

/// <summary>The fields of one script event as read, checked together once the event closes.</summary>
internal struct InputScriptFields
{
    public const string Known = "t, frame, pointer, x, y, key, down";
    static readonly string[] Names = ["t", "frame", "pointer", "x", "y", "key", "down"];

    /// <summary>
    /// One bit per entry of Names, in that order: "key" has index 5, so it sets bit 32, and a
    /// second "key" finds it set.
    /// </summary>
    int seen;

    /// <summary>
    /// Null means the field was absent, which TryBuild relies on to tell a missing value from a
    /// zero or false one.
    /// </summary>
    public double? Seconds;
    public int? Frame;
    public string? Pointer;
    public string? KeyName;
    public float? X;
    public float? Y;
    public bool? Down;

    /// <summary>False when a known field appears a second time.</summary>
    public bool TryMarkSeen(string name)
    {
        int index = Array.IndexOf(Names, name);
        // Unknown names pass here because ReadField rejects them with the list of known fields.
        if (index < 0) return true;
        int bit = 1 << index;
        if ((seen & bit) != 0) return false;
        seen |= bit;
        return true;
    }

    /// <summary>Null and the event when the fields fit together, else why they do not.</summary>
    public readonly string? TryBuild(out TimedInputEvent timed)
    {
        timed = default;
        // Equal flags mean both or neither were given, so after this check a missing Frame
        // guarantees that Seconds has a value.
        if (Seconds.HasValue == Frame.HasValue) return "give exactly one of \"t\" (seconds) or \"frame\"";
        if ((Pointer is null) == (KeyName is null)) return "give exactly one of \"pointer\" or \"key\"";
        string? problem = Pointer is not null ? TryBuildPointer(out var e) : TryBuildKey(out e);
        if (problem is not null) return problem;
        timed = Frame is { } frame ? TimedInputEvent.AtFrame(frame, e) : TimedInputEvent.AtSeconds(Seconds!.Value, e);
        return null;
    }

    readonly string? TryBuildPointer(out InputEvent e)
    {
        e = default;
        if (Down.HasValue) return "\"down\" belongs to key events; pointer events say \"pointer\":\"down\" or \"up\"";
        if (X.HasValue != Y.HasValue) return "give both \"x\" and \"y\" or neither";
        // A number too large for a float, such as 1e39, arrives as infinity and is stopped here
        // before it can become a position.
        if ((X is { } x && !float.IsFinite(x)) || (Y is { } y && !float.IsFinite(y))) return "\"x\" and \"y\" must be finite";
        Vector2? at = X is { } px && Y is { } py ? new Vector2(px, py) : null;
        switch (Pointer)
        {
            case "down": e = InputEvent.PointerDown(at); return null;
            case "up": e = InputEvent.PointerUp(at); return null;
            case "move":
                if (at is null) return "\"pointer\":\"move\" needs \"x\" and \"y\"";
                e = InputEvent.MoveTo(at.Value);
                return null;
            default: return $"\"pointer\" must be \"down\", \"up\" or \"move\", not \"{Pointer}\"";
        }
    }

    /// <summary>
    /// Case is ignored, so "escape" gives Key.Escape; "None" parses as an enum name too and
    /// therefore needs its own refusal.
    /// </summary>
    readonly string? TryBuildKey(out InputEvent e)
    {
        e = default;
        if (X.HasValue || Y.HasValue) return "key events have no \"x\" or \"y\"";
        // Names only: Enum.TryParse would also take numbers, signs, spaces and "A,B" flag lists.
        if (!IsPlainName(KeyName!) || !Enum.TryParse<Key>(KeyName, ignoreCase: true, out var key) || key == Key.None)
            return $"\"{KeyName}\" is not a key name (such as \"R\", \"Space\", \"Escape\", \"Digit1\", \"F3\")";
        if (Down is not { } down) return "key events need \"down\": true or false";
        e = down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key);
        return null;
    }

    /// <summary>
    /// The length test comes first because a script may hold an empty string, on which name[0]
    /// would throw.
    /// </summary>
    static bool IsPlainName(string name) => name.Length > 0 && char.IsAsciiLetter(name[0]) && name.AsSpan().IndexOfAnyExcept(AsciiLettersAndDigits) < 0;

    static readonly System.Buffers.SearchValues<char> AsciiLettersAndDigits =
        System.Buffers.SearchValues.Create("abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789");
}
