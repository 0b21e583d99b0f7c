using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Tests.Common;

namespace Gunwall.Runtime.Tests.Storage;

public sealed class FilePreferencesContractTests : PreferencesContractTests, IDisposable
{
    readonly TempDirectory folder = new();
    readonly Log log = new(errorWriter: TextWriter.Null);

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    // Each store reads back what the previous one wrote, so the contract is checked against the file too.
    protected override IPreferences Create() => new ReloadingPreferences(folder.File("prefs.json"), log);

    sealed class ReloadingPreferences(string path, Log log) : IPreferences
    {
        public int GetInt(string key, int defaultValue = 0) => Fresh(p => p.GetInt(key, defaultValue));

        public void SetInt(string key, int value) => Fresh(p => p.SetInt(key, value));

        public bool HasKey(string key) => Fresh(p => p.HasKey(key));

        public void DeleteKey(string key) => Fresh(p => p.DeleteKey(key));

        public void DeleteAll() => Fresh(p => p.DeleteAll());

        // The store the game uses, saving in the background; closing it finishes the save.
        T Fresh<T>(Func<FilePreferences, T> use)
        {
            using var prefs = new FilePreferences(path, log, writeInBackground: true);
            return use(prefs);
        }

        void Fresh(Action<FilePreferences> use)
        {
            using var prefs = new FilePreferences(path, log, writeInBackground: true);
            use(prefs);
        }
        public bool DeferSaving { get => false; set { } }

        public void Commit() { }
    }
}
