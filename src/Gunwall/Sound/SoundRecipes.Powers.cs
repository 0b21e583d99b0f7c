/*
 * Synthesises the thrown and launched weapons, the zone effects, and the summoning, burrowing and
 * boost sounds. Each recipe allocates a silent buffer, places its layers at start times in
 * seconds, and finishes the sum. The layers must end within the buffer, so a later start or a
 * longer layer may need a larger one. Recipes that scatter sounds use a SeededRandom with a fixed
 * seed; adding, removing or reordering a draw changes everything drawn after it.
 */
using Gunwall.Art.Effects;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Common;

namespace Gunwall.Sound;

internal static partial class SoundRecipes
{
    static float[] GrenadeThrow()
    {
        var clip = new float[Synth.SampleCountOf(0.45f)];
        // The quiet click is the pin; the whoosh follows at 0.04 s, after the click's 0.03 s are
        // over, and rises as the throw speeds up.
        SoundKit.Place(clip, Click(51, 1600, 0.03f), 0, 0.6f);
        SoundKit.Place(clip, Whoosh(52, 0.38f, 500, 2200, 0.8f), 0.04f);
        return SoundKit.Finish(clip, 0.8f);
    }

    /// <summary>Ignition pop, then a hissing roar that rises and trails away.</summary>
    static float[] RocketLaunch()
    {
        var clip = new float[Synth.SampleCountOf(1.1f)];
        SoundKit.Place(clip, SoundKit.Thump(160, 60, 0.15f, 0.9f), 0);
        var roar = Synth.Shape(SoundKit.Band(1.0f, 53, 300, 5000, 0.7f), new Envelope(0.05f, 0.3f, 0.6f, 0.5f));
        SoundKit.Place(clip, roar, 0.03f);
        SoundKit.Place(clip, Whoosh(54, 0.9f, 400, 3000, 0.6f), 0.05f);
        // Drive works on the sum, so pop, roar and whoosh distort together as one sound.
        return SoundKit.Finish(SoundKit.Drive(clip, 1.4f), 0.85f);
    }

    /// <summary>A snapping crack with a zap, then thunder rolling away.</summary>
    static float[] Lightning()
    {
        var clip = new float[Synth.SampleCountOf(1.6f)];
        SoundKit.Place(clip, Synth.Shape(Synth.Noise(NoiseColor.White, 0.06f, 55), Envelope.Percussive(0.05f)), 0);
        var zap = Synth.Sweep(Waveform.Saw, 1800, 120, 0.25f, 0.5f);
        // Sixty swings a second are too quick to hear as separate pulses, so they roughen the
        // falling saw into a buzz.
        SoundKit.Tremolo(zap, 60, 0.8f);
        SoundKit.Place(clip, Synth.Shape(zap, Envelope.Percussive(0.25f)), 0);
        var thunder = Synth.Shape(Synth.LowPass(Synth.Noise(NoiseColor.Brown, 1.5f, 56), 500), new Envelope(0.08f, 1.3f, 0, 0.1f));
        // Changes thunder in place, as the dropped result shows; seven slow swings a second make
        // it roll.
        SoundKit.Tremolo(thunder, 7, 0.4f);
        SoundKit.Place(clip, thunder, 0.05f, 1.2f);
        return SoundKit.Finish(SoundKit.Drive(clip, 1.8f), 0.95f);
    }

    /// <summary>Icy shimmer: a cluster of high tones wavering over a breath of cold air, with tinkles.</summary>
    static float[] Frost()
    {
        var clip = new float[Synth.SampleCountOf(1.0f)];
        // The pitches are G6, C7, E7 and G7, the notes of a C major chord.
        foreach (float hz in (float[])[1568, 2093, 2637, 3136])
        {
            var tone = SoundKit.Note(Waveform.Sine, hz, 0.9f, new Envelope(0.05f, 0.2f, 0.5f, 0.5f), 0.25f);
            // The wavering rate grows with pitch, from about 12.1 a second at 1568 Hz to 15.3 at
            // 3136 Hz, so the four tones drift against each other and do not pulse together.
            SoundKit.Place(clip, SoundKit.Tremolo(tone, 9 + hz / 500, 0.6f), 0);
        }
        SoundKit.Place(clip, Synth.Shape(SoundKit.Band(0.9f, 57, 3000, 9000, 0.35f), new Envelope(0.1f, 0.3f, 0.4f, 0.4f)), 0);
        var random = new SeededRandom(58);
        // Six bells 0.12 s apart: the last starts at 0.65 s and ends at 0.8 s, within the
        // one-second clip.
        for (int i = 0; i < 6; i++) SoundKit.Place(clip, SoundKit.Bell(random.Range(3000f, 5000f), 0.15f, 0.3f), 0.05f + i * 0.12f);
        return SoundKit.Finish(clip, 0.75f);
    }

    /// <summary>Bubbles rising and popping in a green puddle.</summary>
    static float[] PoisonBubble()
    {
        var clip = new float[Synth.SampleCountOf(0.8f)];
        var random = new SeededRandom(59);
        for (int i = 0; i < 7; i++)
        {
            float hz = random.Range(250f, 500f);
            // Each bubble climbs to 2.6 times its starting pitch in 0.06 s, for instance from 250
            // to 650 Hz; the quick rise is what makes it sound like a bubble.
            var blob = Synth.Shape(Synth.Sweep(Waveform.Sine, hz, hz * 2.6f, 0.06f, 0.7f), new Envelope(0.005f, 0.05f, 0, 0));
            // Three draws are made per bubble, in the order pitch, start, gain. The latest
            // possible end is 0.54 + 0.05 + 0.06 = 0.65 s.
            SoundKit.Place(clip, blob, i * 0.09f + random.Range(0f, 0.05f), random.Range(0.5f, 1f));
        }
        SoundKit.Place(clip, Synth.Shape(Synth.LowPass(Synth.Noise(NoiseColor.Brown, 0.8f, 60), 400), new Envelope(0.05f, 0.2f, 0.5f, 0.4f)), 0, 0.4f);
        return SoundKit.Finish(clip, 0.75f);
    }

    /// <summary>A rising magical swell with sparkles and a soft pop as the minion appears.</summary>
    static float[] Summon()
    {
        var clip = new float[Synth.SampleCountOf(1.3f)];
        var swell = Synth.Sweep(Waveform.Saw, 110, 440, 1.0f, 0.5f);
        // Filters and shapes swell in place; the next line places that same buffer.
        Synth.Shape(Synth.LowPass(swell, 1500), new Envelope(0.4f, 0.3f, 0.6f, 0.3f));
        SoundKit.Place(clip, SoundKit.Tremolo(swell, 6, 0.4f), 0);
        // Starts and ends an octave above the saw swell, which climbs from 110 to 440 Hz over the
        // same second.
        SoundKit.Place(clip, Synth.Shape(Synth.Sweep(Waveform.Sine, 220, 880, 1.0f, 0.4f), new Envelope(0.3f, 0.4f, 0.5f, 0.3f)), 0);
        for (int i = 0; i < 5; i++) SoundKit.Place(clip, SoundKit.Bell(1760 + i * 330, 0.2f, 0.25f), 0.5f + i * 0.1f);
        // The pop comes at 1.05 s, just after both swells end at 1 s.
        SoundKit.Place(clip, SoundKit.Thump(400, 120, 0.15f, 0.7f), 1.05f);
        return SoundKit.Finish(clip, 0.8f);
    }

    /// <summary>Earth churning: grainy low rumble broken into clods.</summary>
    static float[] Burrow()
    {
        var clip = new float[Synth.SampleCountOf(0.9f)];
        var rumble = Synth.Shape(Synth.LowPass(Synth.Noise(NoiseColor.Brown, 0.85f, 61), 600), new Envelope(0.1f, 0.3f, 0.6f, 0.3f));
        SoundKit.Place(clip, SoundKit.Tremolo(rumble, 14, 0.7f), 0);
        var random = new SeededRandom(62);
        // Clods start before 0.8 s and last 0.05 s, so they fit the 0.9 s buffer wherever the
        // draws put them.
        for (int i = 0; i < 9; i++)
            SoundKit.Place(clip, Synth.Shape(SoundKit.Band(0.05f, 63 + i, 200, 1500, 0.5f), Envelope.Percussive(0.05f)), random.Range(0f, 0.8f), random.Range(0.4f, 0.9f));
        return SoundKit.Finish(clip, 0.8f);
    }

    static float[] BoostUse()
    {
        var clip = new float[Synth.SampleCountOf(0.7f)];
        var rise = Synth.Shape(Synth.Sweep(Waveform.Square, 220, 880, 0.45f, 0.3f), new Envelope(0.01f, 0.1f, 0.7f, 0.15f));
        SoundKit.Place(clip, Synth.LowPass(rise, 3000), 0);
        // The bell enters during the end of the rise, an octave above the 880 Hz it is heading
        // for.
        SoundKit.Place(clip, SoundKit.Bell(1760, 0.3f, 0.5f), 0.35f);
        return SoundKit.Finish(clip, 0.8f);
    }
}
