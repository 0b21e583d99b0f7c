/*
 * Checks that AutoDisableParticleSystemHelper removes an effect once neither its own particles nor
 * those of its children are alive. Start builds an effect from bursts with an exact lifetime, so
 * the time when the last particle dies is known. The helper looks every half second, which is why
 * the effect outlasts its particles until the next look.
 */
using Gunwall.Common;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Common;

public sealed class AutoDisableParticleSystemHelperTests : IDisposable
{
    PlayHost play = null!;

    public void Dispose() => play.Dispose();

    static ParticleSystem Burst(float lifetime) => new() { BurstCount = 5, Lifetime = FloatRange.Exactly(lifetime) };

    SceneObject Start(float lifetime, float? childLifetime = null, bool onlyDeactivate = true)
    {
        var effect = new SceneObject("Smoke");
        effect.Add(Burst(lifetime));
        effect.Add(new AutoDisableParticleSystemHelper { OnlyDeactivate = onlyDeactivate });
        if (childLifetime is { } lasting)
        {
            var embers = new SceneObject("Embers");
            embers.Add(Burst(lasting));
            effect.AddChild(embers);
        }
        play = new PlayHost(scene => scene.Add(effect));
        return effect;
    }

    /// <summary>
    /// Particles of 1.2 s are still alive at 1.0 and gone at 1.5; those of 0.3 s are gone at the
    /// first look. In the last case the child's 2.2 s outlive the parent's 0.3 and move the end to
    /// 2.5.
    /// </summary>
    [Theory]
    [InlineData(1.2f, null, 1.5)]
    [InlineData(0.3f, null, 0.5)]
    [InlineData(0.3f, 2.2f, 2.5)]
    public void The_effect_goes_at_the_first_half_second_test_that_finds_no_particle_alive(float lifetime, float? childLifetime, double goneAt)
    {
        var effect = Start(lifetime, childLifetime);

        // Three frames of margin on each side: for 1.5 s, frame 90, the effect must be on at 87
        // and off at 93.
        play.Frames((int)Math.Round(goneAt * 60) - 3);
        Assert.True(effect.ActiveSelf);
        play.Frames(6);
        Assert.False(effect.ActiveSelf);
        Assert.False(effect.IsDestroyed);
    }

    [Fact]
    public void Without_only_deactivate_the_effect_is_destroyed()
    {
        var effect = Start(0.3f, onlyDeactivate: false);

        // Five frames past the first look at frame 30.
        play.Frames(35);

        Assert.True(effect.IsDestroyed);
    }
}
