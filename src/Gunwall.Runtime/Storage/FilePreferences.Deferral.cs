namespace Gunwall.Runtime.Storage;

public sealed partial class FilePreferences
{
    bool deferSaving;
    bool savePending;

    /// <summary>While true, changes wait for <see cref="Commit"/>; turning it off saves what waits.</summary>
    public bool DeferSaving
    {
        get => deferSaving;
        set
        {
            lock (gate)
            {
                deferSaving = value;
                if (!value) SavePending();
            }
        }
    }

    /// <summary>How many times the file has been written.</summary>
    public int Writes { get; private set; }

    public void Commit()
    {
        lock (gate) SavePending();
    }

    void SavePending()
    {
        if (!savePending) return;
        savePending = false;
        bool deferred = deferSaving;
        deferSaving = false;
        Save();
        deferSaving = deferred;
    }
}
