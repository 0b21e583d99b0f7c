using Gunwall.GameFlow;
using Gunwall.Runtime.Objects;

namespace Gunwall.Tests.GameFlow;

/// <summary>Writes "name:event" into a shared list for every event it hears.</summary>
public sealed class RecordingListener(string name, List<string> heard) : Behaviour, IListener
{
    /// <summary>Runs inside the handler of the event it names, after recording it.</summary>
    public Action<RecordingListener, string>? During { get; set; }

    public void IPlay() => Hear(nameof(IPlay));
    public void ISuccess() => Hear(nameof(ISuccess));
    public void IPause() => Hear(nameof(IPause));
    public void IUnPause() => Hear(nameof(IUnPause));
    public void IGameOver() => Hear(nameof(IGameOver));
    public void IOnRespawn() => Hear(nameof(IOnRespawn));
    public void IOnStopMovingOn() => Hear(nameof(IOnStopMovingOn));
    public void IOnStopMovingOff() => Hear(nameof(IOnStopMovingOff));

    void Hear(string ev)
    {
        heard.Add($"{name}:{ev}");
        During?.Invoke(this, ev);
    }
}
