/*
 * Synthesises the interface, coin and shop sounds and the victory stars. Most are short runs of
 * notes from Arpeggio, bells, or clicks, mixed and then finished. Rising runs mark opening and
 * gain, falling ones pausing and closing. Hz, which turns note numbers into frequencies, is also
 * what the jingles use.
 */
using Gunwall.Runtime.Audio;
using Gunwall.Shop;

namespace Gunwall.Sound;

internal static partial class SoundRecipes
{
    static readonly Envelope Blip = new(0.003f, 0.06f, 0.4f, 0.05f);

    /// <summary>
    /// MIDI numbering: 69 is 440 Hz and each 12 steps double the frequency.
    /// </summary>
    static float Hz(int midi) => Synth.MidiToHz(midi);

    /// <summary>Notes one after another, each ringing on under the next.</summary>
    static float[] Arpeggio(Waveform wave, int[] notes, float step, float ring, float amplitude, float lowPassHz = 0)
    {
        // Room for the last note's start plus its full ring: two notes at a 0.07 s step with a
        // 0.16 s ring need 0.23 s. At least one note is required, since an empty array makes the
        // step term negative.
        var clip = new float[Synth.SampleCountOf(step * (notes.Length - 1) + ring)];
        for (int i = 0; i < notes.Length; i++)
            SoundKit.Place(clip, SoundKit.Note(wave, Hz(notes[i]), ring, new Envelope(0.004f, ring * 0.4f, 0.3f, ring * 0.5f), amplitude, lowPassHz), i * step);
        return clip;
    }

    static float[] CoinPickup()
    {
        var clip = Arpeggio(Waveform.Square, [83, 88], 0.07f, 0.16f, 0.4f, 5000);
        // Enters with the second note. Arpeggio has already fixed the clip's length, so a longer
        // bell does not extend it.
        SoundKit.Place(clip, SoundKit.Bell(Hz(100), 0.2f, 0.25f), 0.07f);
        return SoundKit.Finish(clip, 0.7f);
    }

    /// <summary>Two low, sour buzzes.</summary>
    static float[] NotEnoughCoins()
    {
        var clip = new float[Synth.SampleCountOf(0.42f)];
        for (int i = 0; i < 2; i++)
        {
            // The fundamentals lie 6.5 Hz apart, so they beat against each other, which gives the
            // sour sound.
            var buzz = Synth.Mix(Synth.Tone(Waveform.Square, 110, 0.16f, 0.4f), Synth.Tone(Waveform.Saw, 116.5f, 0.16f, 0.4f));
            // Works on buzz in place; the result is not needed.
            Synth.Shape(Synth.LowPass(buzz, 1800), new Envelope(0.005f, 0.04f, 0.8f, 0.03f));
            SoundKit.Place(clip, buzz, i * 0.22f);
        }
        return SoundKit.Finish(clip, 0.7f);
    }

    static float[] UiClick()
    {
        var click = SoundKit.Note(Waveform.Triangle, 1250, 0.05f, Envelope.Percussive(0.04f), 0.8f);
        return SoundKit.Finish(Synth.Mix(click, Click(71, 2600, 0.02f)), 0.6f);
    }

    static float[] Pause() => SoundKit.Finish(Arpeggio(Waveform.Triangle, [76, 69], 0.1f, 0.25f, 0.6f), 0.6f);

    static float[] PanelOpen() => SoundKit.Finish(Synth.Mix(Whoosh(72, 0.25f, 400, 2400, 0.5f), Arpeggio(Waveform.Sine, [72, 79], 0.08f, 0.18f, 0.4f)), 0.6f);

    /// <summary>
    /// PanelOpen reversed: the sweep falls from 2400 to 400 Hz and the two notes swap, so the pair
    /// sounds like one gesture and its undoing.
    /// </summary>
    static float[] PanelClose() => SoundKit.Finish(Synth.Mix(Whoosh(73, 0.25f, 2400, 400, 0.5f), Arpeggio(Waveform.Sine, [79, 72], 0.08f, 0.18f, 0.4f)), 0.6f);

    /// <summary>The till: a clunk and two bright bells.</summary>
    static float[] Purchase()
    {
        var clip = new float[Synth.SampleCountOf(0.6f)];
        SoundKit.Place(clip, Click(74, 700, 0.05f), 0);
        SoundKit.Place(clip, SoundKit.Bell(Hz(88), 0.45f, 0.7f), 0.05f);
        // The second, higher bell starts while the first still rings and ends at 0.59 s, just
        // inside the buffer.
        SoundKit.Place(clip, SoundKit.Bell(Hz(93), 0.45f, 0.7f), 0.14f);
        return SoundKit.Finish(clip, 0.75f);
    }

    static float[] Upgrade()
    {
        var clip = Arpeggio(Waveform.Square, [72, 76, 79, 84, 88], 0.06f, 0.3f, 0.3f, 4000);
        // Starts just after the fifth note, which falls at 4 × 0.06 = 0.24 s.
        SoundKit.Place(clip, SoundKit.Bell(Hz(96), 0.4f, 0.4f), 0.26f);
        return SoundKit.Finish(clip, 0.75f);
    }

    /// <summary>The victory panel's star: a chime that climbs with each star.</summary>
    static float[] Star(int index)
    {
        // The extra semitone for index 2 gives roots 84, 87 and 91: C, E flat and G, so the three
        // stars together spell a minor chord.
        int root = 84 + index * 3 + (index == 2 ? 1 : 0);
        var clip = new float[Synth.SampleCountOf(0.9f)];
        SoundKit.Place(clip, SoundKit.Bell(Hz(root), 0.8f, 0.7f), 0);
        // Seven semitones up is a fifth and twelve an octave, so every star has the same chord
        // shape on its own root.
        SoundKit.Place(clip, SoundKit.Bell(Hz(root + 7), 0.7f, 0.45f), 0.06f);
        SoundKit.Place(clip, SoundKit.Bell(Hz(root + 12), 0.6f, 0.3f + 0.1f * index), 0.12f);
        SoundKit.Place(clip, Synth.Shape(SoundKit.Band(0.4f, 75 + index, 5000, 10000, 0.2f), new Envelope(0.01f, 0.2f, 0.2f, 0.15f)), 0.03f);
        // Index runs from 0 to 2, so this value grows from 0.6 to 0.8 and later stars come out
        // stronger.
        return SoundKit.Finish(clip, 0.6f + 0.1f * index);
    }
}
