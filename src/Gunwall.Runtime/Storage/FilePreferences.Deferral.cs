namespace Gunwall.Runtime.Storage;

public sealed partial class FilePreferences
{
    bool deferSaving;
    long committedVersion;

    /// <summary>While true, changes wait for <see cref="Commit"/>; turning it off saves what waits.</summary>
    public bool DeferSaving
    {
        get => deferSaving;
        set
        {
            lock (gate)
            {
                deferSaving = value;
                if (!value) CommitLocked();
            }
        }
    }

    /// <summary>How many times the file has been written.</summary>
    public int Writes { get; private set; }

    /// <summary>Hands what changed since the last commit to the saver, if anything did.</summary>
    public void Commit()
    {
        lock (gate) CommitLocked();
    }

    void CommitLocked()
    {
        if (committedVersion == version) return;
        committedVersion = version;
        RequestSave();
    }
}
