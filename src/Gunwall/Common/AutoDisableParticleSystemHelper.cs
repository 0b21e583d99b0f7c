/*
 * Each activation starts a routine that polls twice a second until the effect has finished.
 */
using System.Collections;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;

namespace Gunwall.Common;

/// <summary>Takes a particle effect away once it and its children have no live particles left.</summary>
public sealed class AutoDisableParticleSystemHelper : Behaviour
{
    public const float CheckInterval = 0.5f;

    public bool OnlyDeactivate = true;

    readonly WaitSeconds interval = new(CheckInterval);

    protected override void OnActivate() => StartRoutine(CheckAlive());

    IEnumerator CheckAlive()
    {
        while (true)
        {
            // Waiting before the first test matters: an effect that has not emitted yet could pass
            // for a finished one.
            yield return interval;
            // An owner without a ParticleSystem counts as finished.
            if (Owner.Get<ParticleSystem>() is { } particles && particles.IsAlive(true)) continue;
            if (OnlyDeactivate) Owner.SetActive(false);
            else Scene!.Destroy(Owner);
            yield break;
        }
    }
}
