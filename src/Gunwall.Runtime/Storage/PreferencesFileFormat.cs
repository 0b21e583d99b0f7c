using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gunwall.Runtime.Storage;

/// <summary>The preferences file: one JSON object of key to integer, keys sorted so diffs stay small.</summary>
internal static class PreferencesFileFormat
{
    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static PreferencesFileContent Parse(byte[] bytes)
    {
        // Editors add a byte order mark; it says nothing about the values.
        var json = bytes.AsMemory();
        if (json.Span.StartsWith(ByteOrderMark)) json = json[ByteOrderMark.Length..];
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            return PreferencesFileContent.Damaged($"is not valid JSON ({e.Message})");
        }
        using (document)
        {
            try
            {
                return ReadObject(document.RootElement);
            }
            catch (InvalidOperationException)
            {
                // Names are decoded only when read: broken UTF-8 or a lone surrogate in a key shows up here.
                return PreferencesFileContent.Damaged("has a key that is not valid text");
            }
        }
    }

    public static byte[] Serialize(Dictionary<string, int> values)
    {
        var keys = new string[values.Count];
        values.Keys.CopyTo(keys, 0);
        Array.Sort(keys, StringComparer.Ordinal);
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(buffer, options))
        {
            json.WriteStartObject();
            foreach (string key in keys) json.WriteNumber(key, values[key]);
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    static PreferencesFileContent ReadObject(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            return PreferencesFileContent.Damaged($"holds a JSON {root.ValueKind} rather than an object");
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        var refused = new List<string>();
        foreach (var property in root.EnumerateObject())
        {
            if (!IsInteger(property.Value))
                return PreferencesFileContent.Damaged($"has a value that is not an integer at key '{property.Name}'");
            if (property.Value.TryGetInt32(out int value))
            {
                values[property.Name] = value;
            }
            else
            {
                values.Remove(property.Name);
                refused.Add(property.Name);
            }
        }
        return new PreferencesFileContent(values, refused, null);
    }

    // Whole numbers written plainly; 1.0 or 1e3 never come from us, so they mean someone else wrote the file.
    static bool IsInteger(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.GetRawText().AsSpan().IndexOfAny('.', 'e', 'E') < 0;
}
