/*
 * Checks that ShellParticleSound plays its clip once for a whole burst of shells and again when a
 * new burst falls. The scene holds a SoundManager and a particle system above the ground; the
 * tests step frames and count the one-shots that the host's recording audio device wrote down.
 */
using System.Numerics;
using Gunwall.Common;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Sound;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Common;

public sealed class ShellParticleSoundTests : IDisposable
{
    readonly AudioClip clink = Clips.Tone("clink", 0.05f);
    readonly PlayHost play;
    /// <summary>
    /// One unit above the ground: from rest, under a gravity of 20, the fall takes √(2 / 20) ≈ 0.32
    /// s, about 19 frames. The shells land well within the 60 frames the test runs.
    /// </summary>
    readonly SceneObject shells = new("Shells") { LocalPosition = new Vector2(0, 1) };

    public ShellParticleSoundTests()
    {
        shells.Add(new ParticleSystem
        {
            BurstCount = 10,
            Lifetime = FloatRange.Exactly(3),
            Speed = new FloatRange(1, 2),
            Gravity = new Vector2(0, -20),
            GroundY = 0,
        });
        shells.Add(new ShellParticleSound { shellSound = clink, shellSoundVolume = 0.5f });
        play = new PlayHost(scene =>
        {
            scene.Add(new SceneObject("Sound")).Add(new SoundManager());
            scene.Add(shells);
        });
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Counts this test's own clip, so other sounds do not matter.
    /// </summary>
    int Clinks => play.Audio.OneShots.Count(s => s.Clip == clink);

    [Fact]
    public void A_burst_of_ten_shells_clinks_once_and_again_on_the_next_burst()
    {
        play.Frames(60);
        Assert.Equal(1, Clinks);
        Assert.Equal(0.5f, play.Audio.OneShots.Single(s => s.Clip == clink).Volume);

        // Switching the object off and on restarts the particle system, which gives the second
        // burst.
        shells.SetActive(false);
        shells.SetActive(true);
        play.Frames(60);
        Assert.Equal(2, Clinks);
    }
}
