/*
 * Tests that DisableAfter switches its object off after its time, and that switching it on again
 * starts a full new time. A manual clock advances 0.1 s a frame, so frame counts stand for exact
 * times.
 */
using Gunwall.Effects;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;

namespace Gunwall.Tests.Effects;

public sealed class DisableAfterTests : IDisposable
{
    readonly GameHost host = new(new HostOptions { Clock = new ManualClock(0.1) });
    readonly SceneObject effect = new("effect");

    public DisableAfterTests()
    {
        host.Scenes.Register("Test", scene =>
        {
            effect.Add(new DisableAfter { seconds = 0.5f });
            scene.Add(effect);
        });
        host.Scenes.LoadImmediately(0);
    }

    public void Dispose() => host.Dispose();

    void Frames(int n)
    {
        for (int i = 0; i < n; i++) host.Loop.RunFrame();
    }

    [Fact]
    public void APooledEffectPutsItselfAwayAfterItsTime()
    {
        Frames(4);
        Assert.True(effect.ActiveSelf);
        Frames(2);
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void AShowingStartedAgainBeforeTheOldOneCameDueGetsItsFullTime()
    {
        Frames(3);
        effect.SetActive(false);
        effect.SetActive(true);
        // Seven frames after the first start, past its 0.5 s, but only 0.4 s after the second; a
        // leftover timer would have hidden the effect.
        Frames(4);
        Assert.True(effect.ActiveSelf);
        Frames(2);
        Assert.False(effect.ActiveSelf);
    }
}
