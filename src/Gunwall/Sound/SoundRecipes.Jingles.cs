/*
 * Builds the menu, victory and defeat jingles from small tables of notes. Tune turns beats into
 * seconds, renders each entry with its instrument through SoundKit.Note, and lays it into one
 * buffer; entries that share a beat form chords. Each jingle then passes the result to
 * SoundKit.Finish. Note numbers are MIDI numbers, converted by Hz.
 */
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Audio;

namespace Gunwall.Sound;

internal static partial class SoundRecipes
{
    static readonly Instrument Brass = new(Waveform.Square, new Envelope(0.01f, 0.12f, 0.6f, 0.12f), 0.3f, 2600);
    static readonly Instrument Pluck = new(Waveform.Triangle, new Envelope(0.004f, 0.25f, 0.2f, 0.1f), 0.35f);
    static readonly Instrument Low = new(Waveform.Triangle, new Envelope(0.01f, 0.2f, 0.7f, 0.2f), 0.5f, 900);

    /// <summary>A short tune from (instrument, beat, beats, note) entries at a tempo, with room to ring out.</summary>
    static float[] Tune(float bpm, float beats, float tailSeconds, params (Instrument Voice, float Beat, float Length, int Note)[] notes)
    {
        // Seconds per beat: at 150 bpm, 0.4 s, so eight beats with a 0.8 s tail make a 4 s clip.
        float beat = 60f / bpm;
        var clip = new float[Synth.SampleCountOf(beats * beat + tailSeconds)];
        foreach (var (voice, at, length, note) in notes)
        {
            // Each note sounds 0.15 s past its written length to blend into the next, so
            // tailSeconds should be at least that for the final notes to fit.
            var samples = SoundKit.Note(voice.Wave, Hz(note), length * beat + 0.15f, voice.Envelope, voice.Volume, voice.LowPassHz);
            SoundKit.Place(clip, samples, at * beat);
        }
        return clip;
    }

    static float[] MenuJingle() => SoundKit.Finish(Tune(132, 4, 0.6f,
        (Brass, 0, 0.5f, 67), (Brass, 0.5f, 0.5f, 72), (Brass, 1, 0.5f, 76), (Brass, 1.5f, 2.5f, 79),
        (Low, 0, 1.5f, 48), (Low, 1.5f, 2.5f, 55), (Pluck, 1.5f, 2.5f, 64), (Pluck, 1.5f, 2.5f, 72)), 0.8f);

    static float[] VictoryJingle()
    {
        var tune = Tune(150, 8, 0.8f,
            (Brass, 0, 0.5f, 72), (Brass, 0.5f, 0.5f, 76), (Brass, 1, 0.5f, 79), (Brass, 1.5f, 1, 84),
            (Brass, 3, 0.5f, 81), (Brass, 3.5f, 0.5f, 84), (Brass, 4, 4, 88),
            (Low, 0, 2, 48), (Low, 2, 1, 53), (Low, 3, 1, 55), (Low, 4, 4, 48),
            (Pluck, 4, 4, 72), (Pluck, 4, 4, 76), (Pluck, 4, 4, 79));
        // Lands on beat 4, at 1.6 s, with the final chord. The 150 repeats the tempo given to Tune
        // and must change with it.
        SoundKit.Place(tune, SoundKit.Bell(Hz(96), 1f, 0.3f), 4 * 60f / 150);
        return SoundKit.Finish(tune, 0.8f);
    }

    /// <summary>A slow, falling phrase over a minor chord: the wall has fallen.</summary>
    static float[] GameOver() => SoundKit.Finish(Tune(84, 6, 0.9f,
        (Brass, 0, 1, 67), (Brass, 1, 1, 66), (Brass, 2, 1, 65), (Brass, 3, 3, 64),
        (Low, 0, 3, 43), (Low, 3, 3, 36), (Pluck, 3, 3, 60), (Pluck, 3, 3, 63)), 0.8f);

    /// <summary>
    /// Two beats at 120 bpm plus the tail give 1.4 s; the melody drops from E to C over one held
    /// low note.
    /// </summary>
    static float[] Fail() => SoundKit.Finish(Tune(120, 2, 0.4f, (Brass, 0, 0.5f, 64), (Brass, 0.5f, 1.5f, 60), (Low, 0, 2, 40)), 0.7f);
}
