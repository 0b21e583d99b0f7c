using System.Collections;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;

namespace Gunwall.Common;

/// <summary>Gives an object a lifetime from each activation: pooled effects deactivate themselves, one-offs are destroyed.</summary>
public sealed class AutoDestroy : Behaviour
{
    public bool onlyDisactive;
    public float destroyAfterTime = 3;

    readonly WaitSeconds lifetime = new(0);

    public void Init(float delay) => destroyAfterTime = delay;

    protected override void OnActivate() => StartRoutine(LifetimeCo());

    IEnumerator LifetimeCo()
    {
        // One frame first, so a caller that sets the lifetime right after taking the copy is heard.
        yield return null;
        lifetime.Seconds = destroyAfterTime;
        yield return lifetime;
        if (onlyDisactive) Owner.SetActive(false);
        else Scene!.Destroy(Owner);
    }
}
