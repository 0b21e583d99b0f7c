using Gunwall.Runtime.Storage;

namespace Gunwall.Tests.Support;

/// <summary>A memory store that writes down the key of every write that reaches it.</summary>
public sealed class CountingPreferences : IPreferences
{
    readonly MemoryPreferences inner = new();

    public List<string> Writes { get; } = [];

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

    public void SetInt(string key, int value)
    {
        Writes.Add(key);
        inner.SetInt(key, value);
    }

    public bool HasKey(string key) => inner.HasKey(key);

    public void DeleteKey(string key) => inner.DeleteKey(key);

    public void DeleteAll() => inner.DeleteAll();

    public bool DeferSaving { get; set; }

    public void Commit() { }
}
