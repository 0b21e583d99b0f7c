using System.Text.Json;

namespace Gunwall.Runtime.Storage;

/// <summary>Rewrites serializer errors into the path and reason a content author can act on.</summary>
internal static class ContentErrorText
{
    const string ConversionPrefix = "The JSON value could not be converted to ";

    public const string BadText = "holds text that is not valid UTF-8 or has a lone surrogate";

    public static ContentException ToContentException(string file, ReadOnlyMemory<byte> json, JsonException error)
    {
        string path = string.IsNullOrEmpty(error.Path) ? "$" : error.Path;
        int? line = error.LineNumber is long zeroBased ? (int)zeroBased + 1 : null;
        // The serializer wraps reader failures (broken syntax) and text that cannot be decoded, and throws its own for values that do not fit.
        string reason = error.InnerException switch
        {
            JsonException syntax => "bad JSON: " + WithoutLocation(syntax.Message),
            InvalidOperationException or ArgumentException => BadText,
            _ => DescribeMismatch(WithoutLocation(error.Message), json, path),
        };
        return new ContentException(file, path, reason, line, error);
    }

    static string DescribeMismatch(string message, ReadOnlyMemory<byte> json, string path)
    {
        if (!message.StartsWith(ConversionPrefix, StringComparison.Ordinal)) return message;
        string expected = JsonTypeNames.Describe(message[ConversionPrefix.Length..].TrimEnd('.'));
        string? found = JsonPathLookup.DescribeValueAt(json, path);
        return found is null ? $"wrong type, expected {expected}" : $"wrong type, expected {expected}, found {found}";
    }

    // The location is reported separately and more readably, so drop the serializer's own copy.
    static string WithoutLocation(string message)
    {
        int cut = message.IndexOf(" Path: ", StringComparison.Ordinal);
        if (cut < 0) cut = message.IndexOf(" LineNumber: ", StringComparison.Ordinal);
        return cut < 0 ? message : message[..cut];
    }
}
