using Gunwall.Runtime.Common;
using Gunwall.Runtime.Diagnostics;

namespace Gunwall.Runtime.Storage;

/// <summary>
/// Preferences kept in a JSON file. Every change is saved (or, while <see cref="DeferSaving"/>, every
/// <see cref="Commit"/>), in the game on a background thread so the frame never waits for the disk. Each save is
/// crash-safe, and a save still pending is finished by <see cref="Flush"/>, <see cref="Dispose"/> and at process
/// exit. A failed save is logged; the value stays for this session.
/// </summary>
public sealed partial class FilePreferences : IPreferences, IDisposable
{
    readonly Lock gate = new();
    readonly string path;

    // How the file is named in warnings: a link is named as the player gave it, with where it leads.
    readonly string shownPath;
    readonly Log log;
    readonly TimeProvider clock;
    readonly Dictionary<string, int> values;
    readonly BackgroundWriter? writer;

    /// <param name="writeInBackground">True saves on a background thread (the game's choice); false saves before each change or commit returns.</param>
    public FilePreferences(string path, Log log, bool writeInBackground = false) : this(path, log, TimeProvider.System, writeInBackground) { }

    internal FilePreferences(string path, Log log, TimeProvider clock, bool writeInBackground = false)
    {
        string named = Path.GetFullPath(path);
        this.path = Path.GetFullPath(FileKinds.ResolvedPath(named));
        shownPath = named == this.path ? named : $"{named} (a link to {this.path})";
        this.log = log;
        this.clock = clock;
        values = Load();
        if (!writeInBackground || !savingAllowed) return;
        writer = new BackgroundWriter(SaveLatest, "preferences writer");
        AppDomain.CurrentDomain.ProcessExit += FlushAtExit;
    }

    /// <summary>Runs between writing the temporary file and replacing the real one; tests fail saves here.</summary>
    internal Action<string>? BeforeReplace { get; set; }

    /// <summary>The file read and written: the one named, or where its link leads.</summary>
    public string FilePath => path;

    public static string DefaultPath() => Path.Combine(PlayerFolders.Data(), "prefs.json");

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (gate) return values.GetValueOrDefault(key, defaultValue);
    }

    public void SetInt(string key, int value)
    {
        lock (gate)
        {
            if (values.TryGetValue(key, out int old) && old == value) return;
            values[key] = value;
            Changed();
        }
    }

    public bool HasKey(string key)
    {
        lock (gate) return values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        lock (gate)
        {
            if (values.Remove(key)) Changed();
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            Changed();
        }
    }

    /// <summary>Waits until every change so far is on disk (or its save has failed and been logged).</summary>
    public void Flush() => writer?.Flush();

    public void Dispose()
    {
        if (writer is null) return;
        AppDomain.CurrentDomain.ProcessExit -= FlushAtExit;
        writer.Dispose();
    }

    void FlushAtExit(object? sender, EventArgs e) => Flush();

    void Changed()
    {
        version++;
        if (!deferSaving) RequestSave();
    }

}
