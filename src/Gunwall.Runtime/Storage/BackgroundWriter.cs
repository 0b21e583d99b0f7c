namespace Gunwall.Runtime.Storage;

/// <summary>
/// Runs a save on its own thread whenever asked, so the frame never waits for a disk. Requests
/// made while a save runs fold into one more save; <see cref="Flush"/> waits for every request so far.
/// </summary>
internal sealed class BackgroundWriter : IDisposable
{
    readonly object gate = new();
    readonly Action save;
    readonly Thread thread;
    long requested;
    long done;
    bool stopping;

    public BackgroundWriter(Action save, string name)
    {
        this.save = save;
        thread = new Thread(Run) { IsBackground = true, Name = name };
        thread.Start();
    }

    public void Request()
    {
        lock (gate)
        {
            requested++;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Returns once every save requested before the call has finished (or failed and been logged).</summary>
    public void Flush()
    {
        lock (gate)
        {
            long target = requested;
            while (done < target && thread.IsAlive) Monitor.Wait(gate, 100);
        }
    }

    public void Dispose()
    {
        Flush();
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
    }

    void Run()
    {
        while (true)
        {
            long target;
            lock (gate)
            {
                while (done == requested && !stopping) Monitor.Wait(gate);
                if (done == requested) return;
                target = requested;
            }
            save();
            lock (gate)
            {
                done = target;
                Monitor.PulseAll(gate);
            }
        }
    }
}
