using Gunwall.Runtime.Common;
using Gunwall.Runtime.Diagnostics;

namespace Gunwall.Runtime.Storage;

/// <summary>
/// Preferences saved to a JSON file on every change, because the game expects progress to
/// survive a crash straight after it is set. A failed save is logged; the value stays for this session.
/// </summary>
public sealed partial class FilePreferences : IPreferences
{
    readonly Lock gate = new();
    readonly string path;
    readonly Log log;
    readonly TimeProvider clock;
    readonly Dictionary<string, int> values;

    public FilePreferences(string path, Log log) : this(path, log, TimeProvider.System) { }

    internal FilePreferences(string path, Log log, TimeProvider clock)
    {
        this.path = Path.GetFullPath(path);
        this.log = log;
        this.clock = clock;
        string? folder = Path.GetDirectoryName(this.path);
        if (folder is not null) Directory.CreateDirectory(folder);
        values = Load();
    }

    /// <summary>Runs between writing the temporary file and replacing the real one; tests fail saves here.</summary>
    internal Action<string>? BeforeReplace { get; set; }

    public static string DefaultPath() => Path.Combine(PlayerFolders.Data(), "prefs.json");

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (gate) return values.GetValueOrDefault(key, defaultValue);
    }

    public void SetInt(string key, int value)
    {
        lock (gate)
        {
            values[key] = value;
            Save();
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
            if (values.Remove(key)) Save();
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            Save();
        }
    }
}
