using Gunwall.Play;
using Gunwall.Runtime.Objects;

namespace Gunwall.Tests.Play;

/// <summary>Writes "name:event" into a shared list for every event it hears.</summary>
public sealed class RecordingListener(string name, List<string> heard) : Behaviour, IListener
{
    /// <summary>Runs inside the handler of the event it names, after recording it.</summary>
    public Action<RecordingListener, string>? During { get; set; }

    public void OnPlay() => Hear(nameof(OnPlay));
    public void OnSuccess() => Hear(nameof(OnSuccess));
    public void OnPause() => Hear(nameof(OnPause));
    public void OnUnpause() => Hear(nameof(OnUnpause));
    public void OnGameOver() => Hear(nameof(OnGameOver));
    public void OnRespawn() => Hear(nameof(OnRespawn));
    public void OnStopMovingOn() => Hear(nameof(OnStopMovingOn));
    public void OnStopMovingOff() => Hear(nameof(OnStopMovingOff));

    void Hear(string ev)
    {
        heard.Add($"{name}:{ev}");
        During?.Invoke(this, ev);
    }
}
