namespace Gunwall.Runtime.Storage;

/// <summary>Small saved settings and progress: 32-bit integers by text key.</summary>
public interface IPreferences
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Makes sure every value set so far is on disk; a store that writes at once has nothing left to do.</summary>
    void Flush() { }
}
