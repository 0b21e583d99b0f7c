using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gunwall.Runtime.Storage;

/// <summary>Reads game content JSON, turning every failure into a <see cref="ContentException"/> that names the spot.</summary>
public static class ContentReader
{
    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// Property names exactly as the C# members are written, comments and trailing commas allowed,
    /// enums by name only (a number there is almost always a mistake), numbers only as JSON numbers.
    /// </summary>
    public static JsonSerializerOptions Options() => new()
    {
        PropertyNameCaseInsensitive = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.Strict,
        Converters = { new JsonStringEnumConverter(namingPolicy: null, allowIntegerValues: false) },
    };

    /// <param name="filePath">Also how the file is named in error messages.</param>
    public static T Read<T>(string filePath, JsonSerializerOptions options)
    {
        ReadOnlyMemory<byte> json = ReadBytes(filePath);
        if (json.Span.StartsWith(ByteOrderMark)) json = json[ByteOrderMark.Length..];
        T? value;
        try
        {
            value = JsonSerializer.Deserialize<T>(json.Span, options);
        }
        catch (JsonException e)
        {
            throw ContentErrorText.ToContentException(filePath, json, e);
        }
        return value ?? throw new ContentException(filePath, "$", $"is null, expected {JsonTypeNames.Describe(typeof(T).ToString())}");
    }

    static byte[] ReadBytes(string filePath)
    {
        try
        {
            return File.ReadAllBytes(filePath);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(filePath, "$", "file not found", innerException: e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(filePath, "$", $"cannot be read: {e.Message}", innerException: e);
        }
    }
}
