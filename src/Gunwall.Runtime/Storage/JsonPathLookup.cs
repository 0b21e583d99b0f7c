/*
 * Parses the content again after deserializing has failed and walks the error's path from the root
 * to the value it names, so the message can say what stands there. Each pass of the walk consumes
 * one step, a quoted name, an index or a dotted name, and moves to that child. Content that does
 * not parse or a step that does not fit gives null, and the caller then reports only the expected
 * type.
 */
using System.Globalization;
using System.Text.Json;

namespace Gunwall.Runtime.Storage;

/// <summary>Finds the value a serializer path such as <c>$.levels[2]['odd name']</c> points at, to say what was found there.</summary>
internal static class JsonPathLookup
{
    const int QuotedLengthLimit = 40;

    /// <summary>
    /// Matches the comments and trailing commas that ContentReader accepts; a stricter parse would
    /// fail on such files and lose the description.
    /// </summary>
    static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static string? DescribeValueAt(ReadOnlyMemory<byte> json, string path)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, Lenient);
        }
        catch (JsonException)
        {
            return null;
        }
        // The elements read from the document, so the text must be built before it is disposed.
        using (document)
        {
            return TryFind(document.RootElement, path, out var value) ? Describe(value) : null;
        }
    }

    static bool TryFind(JsonElement root, string path, out JsonElement value)
    {
        value = root;
        // Skips the leading "$", so "$" alone yields the root. For "$.levels[2]" the name ends at
        // 8, the index is read up to 10, and the walk stops at 11.
        int at = 1;
        while (at < path.Length)
        {
            int end;
            if (path.AsSpan(at).StartsWith("['"))
            {
                end = path.IndexOf("']", at + 2, StringComparison.Ordinal);
                if (end < 0 || !TryStep(ref value, path[(at + 2)..end])) return false;
                at = end + 2;
            }
            else if (path[at] == '[')
            {
                end = path.IndexOf(']', at);
                // NumberStyles.None takes digits only, so the index cannot be negative and just
                // the upper bound needs checking.
                if (end < 0 || !int.TryParse(path.AsSpan(at + 1, end - at - 1), NumberStyles.None, CultureInfo.InvariantCulture, out int index)) return false;
                if (value.ValueKind != JsonValueKind.Array || index >= value.GetArrayLength()) return false;
                value = value[index];
                at = end + 1;
            }
            else if (path[at] == '.')
            {
                end = path.IndexOfAny(['.', '['], at + 1);
                if (end < 0) end = path.Length;
                if (!TryStep(ref value, path[(at + 1)..end])) return false;
                at = end;
            }
            else
            {
                return false;
            }
        }
        return true;
    }

    static bool TryStep(ref JsonElement value, string name)
    {
        // TryGetProperty throws on anything but an object, so the kind is tested first.
        if (value.ValueKind != JsonValueKind.Object || !value.TryGetProperty(name, out var child)) return false;
        value = child;
        return true;
    }

    static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => DescribeString(value),
        JsonValueKind.Number => $"the number {value.GetRawText()}",
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Null => "null",
        JsonValueKind.Object => "an object",
        _ => "a list",
    };

    static string DescribeString(JsonElement value)
    {
        try
        {
            return $"the string \"{Shorten(value.GetString() ?? "")}\"";
        }
        catch (InvalidOperationException)
        {
            // Decoding is lazy: broken UTF-8 or a lone surrogate only fails here.
            return "a string that is not valid UTF-8 or has a lone surrogate";
        }
    }

    static string Shorten(string text) => text.Length <= QuotedLengthLimit ? text : text[..QuotedLengthLimit] + "…";
}
