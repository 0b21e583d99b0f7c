namespace Gunwall.Runtime.Storage;

/// <summary>A content file the game cannot use, saying where in it and why.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string jsonPath, string reason, int? line = null, Exception? innerException = null)
        : base(Describe(file, jsonPath, reason, line), innerException)
    {
        File = file;
        JsonPath = jsonPath;
        Reason = reason;
        Line = line;
    }

    public string File { get; }

    /// <summary>Where in the document, as <c>$.levels[2].Waves[0].wait</c>.</summary>
    public string JsonPath { get; }

    public string Reason { get; }

    /// <summary>1-based line in the file, when the problem came from reading it.</summary>
    public int? Line { get; }

    static string Describe(string file, string jsonPath, string reason, int? line) =>
        line is null ? $"{file}: at {jsonPath}: {reason}" : $"{file}: at {jsonPath}: {reason} (line {line})";
}
