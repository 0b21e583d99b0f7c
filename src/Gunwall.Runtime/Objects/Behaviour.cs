using Gunwall.Runtime.Physics;
using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime.Objects;

/// <summary>
/// Base of the game's logic components. Steps, in order of a behaviour's life:
/// <see cref="Component.OnCreate"/> → <see cref="Component.OnActivate"/> → <see cref="OnFirstFrame"/> (once, before its first frame)
/// → every frame <see cref="OnFrame"/> then <see cref="OnLateFrame"/>, and <see cref="OnPhysicsStep"/> per physics step
/// → <see cref="Component.OnDeactivate"/> → <see cref="Component.OnDestroy"/>.
/// Routines stop when the object is deactivated; delayed calls that come due while it is inactive are dropped.
/// The frame order itself is written down in <see cref="Loop.FrameLoop"/>.
/// </summary>
public abstract partial class Behaviour : Component
{
    /// <summary>True once <see cref="OnFirstFrame"/> has run.</summary>
    public bool Started { get; internal set; }

    internal int RegistryIndex { get; set; } = -1;

    /// <summary>The host that runs this behaviour's scene.</summary>
    protected GameHost Host => Scene?.Host ?? throw new InvalidOperationException($"{GetType().Name} on {Owner} is not in a scene");

    protected GameTime Time => Host.Time;

    /// <summary>The shared objects of this behaviour's scene, then of the host.</summary>
    public ServiceRegistry Services => Scene?.Services ?? throw new InvalidOperationException($"{GetType().Name} on {Owner} is not in a scene");

    protected internal virtual void OnFirstFrame() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnLateFrame() { }
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerLeave(Collider other) { }

    internal override void AfterActivate()
    {
        if (!Started) Host.Behaviours.QueueFirstFrame(this);
    }

    internal override void HandleObjectDeactivated()
    {
        base.HandleObjectDeactivated();
        Scene?.Host.Scheduler.StopRoutines(this);
    }

    internal override void ResetForCopy()
    {
        base.ResetForCopy();
        Started = false;
        RegistryIndex = -1;
        namedCalls = null;
    }
}
