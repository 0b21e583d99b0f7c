using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gunwall.Runtime.Diagnostics;

/// <summary>
/// Writes game events as JSON Lines: <c>{"t":1.250,"frame":42,"ev":"hit",...}</c>.
/// One reused JSON writer, so an event costs no allocation. Main thread only.
/// </summary>
public sealed class TraceWriter : IDisposable
{
    const int FlushEveryLines = 64;
    const byte NewLine = (byte)'\n';

    readonly Stream stream;
    readonly bool leaveOpen;
    readonly ArrayBufferWriter<byte> line = new(256);
    readonly Utf8JsonWriter json;
    Func<double> sceneSeconds = static () => 0;
    Func<int> frame = static () => 0;
    int linesSinceFlush;
    bool eventOpen;
    bool disposed;

    public TraceWriter(Stream stream, bool leaveOpen = false)
    {
        this.stream = stream;
        this.leaveOpen = leaveOpen;
        // Trace files are read by tools, never embedded in HTML, so plain text stays readable.
        json = new Utf8JsonWriter(line, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    /// <summary>Null when no path is given; "-" writes to standard output.</summary>
    public static TraceWriter? Open(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (path == "-") return new TraceWriter(new BufferedStream(Console.OpenStandardOutput()));
        if (Storage.FileKinds.ProblemWithFile(path) is { } problem) throw new IOException($"{path} {problem}");
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        return new TraceWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read));
    }

    /// <summary>Where the time and frame number of each line come from.</summary>
    public void Bind(Func<double> sceneSeconds, Func<int> frame)
    {
        this.sceneSeconds = sceneSeconds;
        this.frame = frame;
    }

    public TraceEvent Begin(string ev)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (eventOpen) throw new InvalidOperationException("The previous trace event was not ended.");
        eventOpen = true;
        json.WriteStartObject();
        WriteTime(sceneSeconds());
        json.WriteNumber("frame"u8, frame());
        json.WriteString("ev"u8, ev);
        return new TraceEvent(this, json);
    }

    /// <summary>An event with one string field.</summary>
    public void Event(string ev, string name, string value) => Begin(ev).Field(name, value).End();

    /// <summary>Hands the frame's lines to the system, so a killed run keeps every frame before the last.</summary>
    public void EndFrame()
    {
        if (linesSinceFlush == 0 || disposed) return;
        linesSinceFlush = 0;
        stream.Flush();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        json.Dispose();
        stream.Flush();
        if (!leaveOpen) stream.Dispose();
    }

    internal void End()
    {
        if (!eventOpen) throw new InvalidOperationException("No trace event is open.");
        eventOpen = false;
        json.WriteEndObject();
        // Into our own buffer: flushing a JSON writer over the stream would flush the file every line.
        json.Flush();
        json.Reset();
        line.GetSpan(1)[0] = NewLine;
        line.Advance(1);
        stream.Write(line.WrittenSpan);
        line.ResetWrittenCount();
        if (++linesSinceFlush < FlushEveryLines) return;
        linesSinceFlush = 0;
        stream.Flush();
    }

    void WriteTime(double seconds)
    {
        // Fixed three decimals keep the column easy to read and diff.
        Span<byte> text = stackalloc byte[32];
        if (double.IsFinite(seconds) && seconds.TryFormat(text, out int length, "F3", CultureInfo.InvariantCulture))
        {
            json.WritePropertyName("t"u8);
            json.WriteRawValue(text[..length], skipInputValidation: true);
        }
        else
        {
            json.WriteNumber("t"u8, 0);
        }
    }
}
