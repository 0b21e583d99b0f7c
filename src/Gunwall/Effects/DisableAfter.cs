using Gunwall.Runtime.Objects;

namespace Gunwall.Effects;

/// <summary>
/// Ends an effect a while after each activation: a pooled one is put away for the pool to hand out again,
/// a fresh copy (an explosion) is removed from the scene. A delayed call rather than a routine, so a pooled
/// effect shown on every shot costs nothing.
/// </summary>
public sealed class DisableAfter : Behaviour
{
    public float seconds = 0.5f;
    public bool destroyInstead;

    protected override void OnActivate()
    {
        // A call left from an earlier showing must not cut this one short.
        CancelCall(nameof(End));
        CallLater(nameof(End), seconds);
    }

    public void End()
    {
        if (destroyInstead) Scene!.Destroy(Owner);
        else Owner.SetActive(false);
    }
}
