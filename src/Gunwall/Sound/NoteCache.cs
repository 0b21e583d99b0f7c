using Gunwall.Runtime.Audio;

namespace Gunwall.Sound;

/// <summary>Renders each distinct (instrument, note, length) once; a loop repeats the same notes many times.</summary>
internal sealed class NoteCache
{
    readonly Dictionary<(Instrument, int, float), float[]> notes = [];

    public float[] Get(Instrument instrument, int midiNote, float seconds)
    {
        if (notes.TryGetValue((instrument, midiNote, seconds), out var cached)) return cached;
        var samples = SoundKit.Note(instrument.Wave, Synth.MidiToHz(midiNote), seconds, instrument.Envelope, instrument.Volume, instrument.LowPassHz);
        notes.Add((instrument, midiNote, seconds), samples);
        return samples;
    }
}
