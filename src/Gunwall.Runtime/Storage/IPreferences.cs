namespace Gunwall.Runtime.Storage;

/// <summary>Small saved settings and progress: 32-bit integers by text key.</summary>
public interface IPreferences
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>While true, changes are kept until <see cref="Commit"/> saves them all at once.</summary>
    bool DeferSaving { get; set; }

    /// <summary>Saves what changed since the last commit, if anything did.</summary>
    void Commit();
}
