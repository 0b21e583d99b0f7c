using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;

namespace Gunwall.Tests.Robustness;

/// <summary>
/// One change to a JSON file, as a careless editor or a bad disk would make it: a value swapped for an
/// out-of-range number, a wrong type or broken text, a key dropped or misspelt, or the bytes themselves cut,
/// flipped or padded. Drawn from three numbers so CsCheck can shrink a failure to the smallest one.
/// </summary>
public readonly record struct JsonMutation(int Kind, int Where, int What)
{
    static readonly string[] Values =
    [
        "1e400", "-1e400", "3e38", "-3e38", "2147483648", "-2147483649", "1000001", "-1", "0", "1.5", "1e6", "-1e6",
        "\"\"", "\"x\"", "\"\\ud800\"", "\"\\udc00x\"", "null", "[]", "{}", "true", "[1, 2, 3]", "{\"a\": 1}",
    ];

    const string Placeholder = "mutation-goes-here";

    static readonly byte[] Bytes = [0xFF, 0xFE, 0xC3, (byte)'{', (byte)'}', (byte)'"', (byte)',', (byte)'\\', 0x00, (byte)'9'];

    public static Gen<JsonMutation> Gen { get; } = CsCheck.Gen.Select(CsCheck.Gen.Int[0, 6], CsCheck.Gen.Int[0, 100_000], CsCheck.Gen.Int[0, 100_000], (k, w, v) => new JsonMutation(k, w, v));

    public byte[] ApplyTo(byte[] original) => Kind switch
    {
        <= 3 => ApplyToTree(original) ?? original,
        4 => original[..(Where % (original.Length + 1))],
        5 => [.. original[..Cut(original)], Bytes[What % Bytes.Length], .. original[Cut(original)..]],
        _ => Flip(original),
    };

    int Cut(byte[] bytes) => Where % (bytes.Length + 1);

    byte[] Flip(byte[] bytes)
    {
        if (bytes.Length == 0) return bytes;
        var copy = (byte[])bytes.Clone();
        copy[Where % copy.Length] ^= (byte)(1 << (What % 8));
        return copy;
    }

    byte[]? ApplyToTree(byte[] original)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var root = JsonNode.Parse(original, documentOptions: options);
        if (root is null) return null;
        var nodes = new List<JsonNode>();
        Collect(root, nodes);
        if (nodes.Count == 0) return null;
        var target = nodes[Where % nodes.Count];
        var parent = target.Parent!;
        switch (Kind)
        {
            case 0 or 1:
                // Spliced in as text: a tree cannot hold numbers beyond a double or broken surrogates.
                Replace(parent, target, JsonValue.Create(Placeholder));
                return Encoding.UTF8.GetBytes(root.ToJsonString().Replace($"\"{Placeholder}\"", Values[What % Values.Length], StringComparison.Ordinal));
            case 2:
                Remove(parent, target);
                break;
            default:
                if (parent is not JsonObject obj) return null;
                string name = target.GetPropertyName();
                obj.Remove(name);
                obj[What % 2 == 0 ? name + "x" : name.ToUpperInvariant()] = target;
                break;
        }
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    static void Collect(JsonNode node, List<JsonNode> into)
    {
        if (node.Parent is not null) into.Add(node);
        if (node is JsonObject obj) foreach (var (_, child) in obj) { if (child is not null) Collect(child, into); }
        if (node is JsonArray array) foreach (var child in array) { if (child is not null) Collect(child, into); }
    }

    static void Replace(JsonNode parent, JsonNode target, JsonNode? value)
    {
        if (parent is JsonObject obj) obj[target.GetPropertyName()] = value;
        else if (parent is JsonArray array) array[target.GetElementIndex()] = value;
    }

    static void Remove(JsonNode parent, JsonNode target)
    {
        if (parent is JsonObject obj) obj.Remove(target.GetPropertyName());
        else if (parent is JsonArray array) array.RemoveAt(target.GetElementIndex());
    }
}
