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
        public int GetInt(string key, int defaultValue = 0) => Fresh().GetInt(key, defaultValue);

        public void SetInt(string key, int value) => Fresh().SetInt(key, value);

        public bool HasKey(string key) => Fresh().HasKey(key);

        public void DeleteKey(string key) => Fresh().DeleteKey(key);

        public void DeleteAll() => Fresh().DeleteAll();

        public bool DeferSaving { get => false; set { } }

        public void Commit() { }

        FilePreferences Fresh() => new(path, log);
    }
}
