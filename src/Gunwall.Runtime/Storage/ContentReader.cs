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
    public static JsonSerializerOptions Options()
    {
        var options = new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = false,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            NumberHandling = JsonNumberHandling.Strict,
            Converters = { new JsonStringEnumConverter(namingPolicy: null, allowIntegerValues: false) },
        };
        foreach (var converter in ContentNumberConverters.All) options.Converters.Add(converter);
        return options;
    }

    // Content files are a few kilobytes; anything this big is not one, and reading it whole could exhaust memory.
    const long LargestFile = 16 << 20;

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
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            // Text is decoded only when a string or name is read: broken UTF-8 and lone surrogates land here.
            throw new ContentException(filePath, "$", ContentErrorText.BadText, innerException: e);
        }
        return value ?? throw new ContentException(filePath, "$", $"is null, expected {JsonTypeNames.Describe(typeof(T).ToString())}");
    }

    static byte[] ReadBytes(string filePath)
    {
        if (FileKinds.ProblemWithFile(filePath) is { } problem) throw new ContentException(filePath, "$", problem);
        try
        {
            using var stream = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length > LargestFile) throw new ContentException(filePath, "$", $"is too large ({stream.Length} bytes) to be a content file");
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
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
