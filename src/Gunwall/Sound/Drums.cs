/*
 * Renders five drum sounds from shaped noise and pitch sweeps when a Drums is constructed. Menu
 * and Battle place the same arrays again and again, so their samples must not be changed.
 */
using Gunwall.Runtime.Audio;

namespace Gunwall.Sound;

/// <summary>The drum kit of the music loops, each hit made once.</summary>
internal sealed class Drums
{
    /// <summary>
    /// A sine falling from 140 to 42 Hz makes the body, and 10 ms of noise adds the click.
    /// </summary>
    public float[] Kick { get; } = Synth.Mix(SoundKit.Thump(140, 42, 0.3f, 0.9f), Synth.Shape(Synth.Noise(NoiseColor.White, 0.01f, 81, 0.3f), Envelope.Percussive(0.01f)));

    public float[] Snare { get; } = Synth.Mix(
        Synth.Shape(SoundKit.Band(0.2f, 82, 1200, 8000, 0.55f), Envelope.Percussive(0.17f)),
        Synth.Shape(Synth.Sweep(Waveform.Triangle, 220, 160, 0.12f, 0.5f), Envelope.Percussive(0.1f)));

    public float[] Hat { get; } = Synth.Shape(SoundKit.Band(0.05f, 83, 6000, 12000, 0.3f), Envelope.Percussive(0.045f));

    public float[] OpenHat { get; } = Synth.Shape(SoundKit.Band(0.22f, 84, 5000, 12000, 0.22f), Envelope.Percussive(0.2f));

    public float[] Shaker { get; } = Synth.Shape(SoundKit.Band(0.07f, 85, 4000, 10000, 0.16f), new Envelope(0.02f, 0.04f, 0, 0));
}
