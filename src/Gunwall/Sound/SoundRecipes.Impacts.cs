/*
 * Synthesises the sounds of blows, enemy attacks, deaths and explosions. Most recipes layer a low
 * thump for weight with filtered noise for texture, placing the parts by start time in a buffer
 * that must be long enough for the last of them. Scattered debris draws its timing from a
 * generator with a fixed seed, so the order of the draws is part of the sound. Whoosh is the
 * shared building block for moving air and is also used by the power and interface recipes.
 */
using Gunwall.Art.Effects;
using Gunwall.Runtime.Audio;

namespace Gunwall.Sound;

internal static partial class SoundRecipes
{
    static float[] EnemyHit()
    {
        var thud = SoundKit.Thump(150, 70, 0.12f);
        var slap = Synth.Shape(SoundKit.Band(0.07f, 31, 400, 3000, 0.7f), Envelope.Percussive(0.06f));
        return SoundKit.Finish(Synth.Mix(thud, slap), 0.8f);
    }

    /// <summary>A falling groan and the body hitting the ground.</summary>
    static float[] EnemyDeath()
    {
        var clip = new float[Synth.SampleCountOf(0.7f)];
        // The groan runs to 0.42 s and the body lands at 0.38 s, so the two overlap slightly and
        // leave no gap.
        var groan = Synth.Sweep(Waveform.Saw, 260, 95, 0.42f, 0.5f);
        SoundKit.Tremolo(groan, 18, 0.35f);
        // The result is dropped and groan itself is placed next, so this counts on LowPass and
        // Shape working in place. Filtering twice cuts the saw's upper harmonics more steeply than
        // one pass.
        Synth.Shape(Synth.LowPass(Synth.LowPass(groan, 1400), 1400), new Envelope(0.02f, 0.1f, 0.7f, 0.2f));
        SoundKit.Place(clip, groan, 0);
        SoundKit.Place(clip, SoundKit.Thump(110, 45, 0.25f, 0.9f), 0.38f);
        SoundKit.Place(clip, Synth.Shape(SoundKit.Band(0.2f, 32, 150, 1200, 0.5f), Envelope.Percussive(0.18f)), 0.38f);
        return SoundKit.Finish(clip, 0.85f);
    }

    static float[] EnemyShot()
    {
        var shot = Shot(33, 0.25f, 1200, 160, 0.8f, 2f);
        // Filtering the finished shot takes off its bright crack, so it sounds duller than the
        // player's guns.
        return SoundKit.Finish(Synth.LowPass(shot, 2600), 0.75f);
    }

    static float[] MeleeSwing()
    {
        var clip = new float[Synth.SampleCountOf(0.4f)];
        SoundKit.Place(clip, Whoosh(34, 0.22f, 300, 1800, 0.7f), 0);
        // The blow lands at 0.2 s, just before the 0.22 s swing has died away.
        SoundKit.Place(clip, SoundKit.Thump(120, 50, 0.18f, 1f), 0.2f);
        SoundKit.Place(clip, Synth.Shape(SoundKit.Band(0.1f, 35, 200, 2000, 0.6f), Envelope.Percussive(0.09f)), 0.2f);
        return SoundKit.Finish(clip, 0.85f);
    }

    /// <summary>A heavy blow on the wall with stone trickling after it.</summary>
    static float[] FortressHit()
    {
        var clip = new float[Synth.SampleCountOf(0.8f)];
        SoundKit.Place(clip, SoundKit.Thump(95, 38, 0.4f), 0);
        SoundKit.Place(clip, Synth.Shape(Synth.Noise(NoiseColor.Brown, 0.35f, 36), Envelope.Percussive(0.3f)), 0, 0.8f);
        var random = new Gunwall.Runtime.Common.SeededRandom(37);
        for (int i = 0; i < 7; i++)
        {
            // A seed per pebble keeps the seven from being identical.
            var pebble = Synth.Shape(SoundKit.Band(0.03f, 38 + i, 900, 4000, 0.3f), Envelope.Percussive(0.03f));
            // The random shift of up to 0.04 s is less than the 0.07 s spacing, so pebbles stay in
            // order while gains fall from 1 to 0.4. The last ends by 0.61 s, inside the 0.8 s
            // buffer.
            SoundKit.Place(clip, pebble, 0.12f + i * 0.07f + random.Range(0f, 0.04f), 1 - i * 0.1f);
        }
        return SoundKit.Finish(SoundKit.Drive(clip, 1.5f), 0.9f);
    }

    /// <summary>Flash, boom, rolling rumble and a few crackles as debris lands.</summary>
    static float[] Explosion()
    {
        var clip = new float[Synth.SampleCountOf(1.5f)];
        SoundKit.Place(clip, Synth.Shape(SoundKit.Band(0.08f, 41, 1500, 9000, 0.8f), Envelope.Percussive(0.07f)), 0);
        SoundKit.Place(clip, SoundKit.Thump(80, 28, 0.9f, 1.2f), 0);
        var rumble = Synth.Shape(Synth.LowPass(Synth.Noise(NoiseColor.Brown, 1.45f, 42), 700), new Envelope(0.005f, 1.3f, 0f, 0.1f));
        SoundKit.Place(clip, rumble, 0, 1.1f);
        var random = new Gunwall.Runtime.Common.SeededRandom(43);
        for (int i = 0; i < 10; i++)
        {
            var crackle = Synth.Shape(SoundKit.Band(0.02f, 44 + i, 1500, 6000, 0.25f), Envelope.Percussive(0.02f));
            // Arguments are evaluated left to right, so the start time is drawn before the gain;
            // swapping the draws changes the clip.
            SoundKit.Place(clip, crackle, random.Range(0.15f, 1.1f), random.Range(0.3f, 0.8f));
        }
        return SoundKit.Finish(SoundKit.Drive(clip, 2.2f), 0.95f);
    }

    /// <summary>Air rushing past: noise swept through a band and swelling in the middle.</summary>
    static float[] Whoosh(int seed, float seconds, float fromHz, float toHz, float amplitude)
    {
        var noise = Synth.Noise(NoiseColor.White, seconds, seed);
        var result = new float[noise.Length];
        float low = 0, band = 0;
        for (int i = 0; i < noise.Length; i++)
        {
            float t = i / (float)noise.Length;
            // Moves the centre by equal ratios, which the ear hears as an even glide: 300 to 1800
            // Hz passes about 735 Hz halfway. Both ends must be above zero; a lower toHz makes the
            // sweep fall.
            float hz = fromHz * MathF.Pow(toHz / fromHz, t);
            // Coefficient of a state-variable filter, whose low and band carry over between
            // samples. The centre must stay well below the sample rate or the filter becomes
            // unstable.
            float f = 2 * MathF.Sin(MathF.PI * hz / AudioClip.SampleRate);
            low += f * band;
            band += f * (noise[i] - low - 0.6f * band);
            // Half a sine wave fades the noise in from zero, peaks midway and fades it out again.
            result[i] = band * MathF.Sin(MathF.PI * t);
        }
        return Synth.Normalize(result, amplitude);
    }
}
