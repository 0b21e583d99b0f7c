using Gunwall.Runtime.Objects;

namespace Gunwall.Scenes;

/// <summary>
/// Ends an effect a while after each activation: a pooled one is put away for the pool to hand out again,
/// a fresh copy (an explosion) is removed from the scene.
/// </summary>
public sealed class DisableAfter : Behaviour
{
    public float seconds = 0.5f;
    public bool destroyInstead;

    protected override void OnActivate() => CallLater(nameof(End), seconds);

    public void End()
    {
        if (destroyInstead) Scene!.Destroy(Owner);
        else Owner.SetActive(false);
    }
}
