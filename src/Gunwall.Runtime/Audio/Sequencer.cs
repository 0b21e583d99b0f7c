namespace Gunwall.Runtime.Audio;

/// <summary>
/// Builds a music loop from notes placed on beats at a tempo. Whatever rings past the end of the loop
/// wraps round to its start, so the clip repeats without a seam.
/// </summary>
public sealed class Sequencer
{
    readonly List<SequencedSound> sounds = [];

    public Sequencer(float beatsPerMinute, float lengthInBeats)
    {
        if (!(beatsPerMinute > 0) || !float.IsFinite(beatsPerMinute)) throw new ArgumentOutOfRangeException(nameof(beatsPerMinute));
        if (!(lengthInBeats > 0) || !float.IsFinite(lengthInBeats)) throw new ArgumentOutOfRangeException(nameof(lengthInBeats));
        SecondsPerBeat = 60f / beatsPerMinute;
        LengthInBeats = lengthInBeats;
    }

    public float SecondsPerBeat { get; }

    public float LengthInBeats { get; }

    /// <summary>Seconds the loop lasts.</summary>
    public float Length => LengthInBeats * SecondsPerBeat;

    /// <summary>A note of MIDI number <paramref name="midiNote"/> (60 is middle C) held for <paramref name="beats"/>.</summary>
    public Sequencer Note(Instrument instrument, float startBeat, float beats, int midiNote, float velocity = 1f)
    {
        CheckBeat(startBeat);
        var samples = instrument.Render(Synth.MidiToHz(midiNote), beats * SecondsPerBeat);
        sounds.Add(new SequencedSound(startBeat, samples, velocity));
        return this;
    }

    /// <summary>Notes one after another, each <paramref name="beatsEach"/> long; a negative number is a rest.</summary>
    public Sequencer Run(Instrument instrument, float startBeat, float beatsEach, params int[] midiNotes)
    {
        for (int i = 0; i < midiNotes.Length; i++)
        {
            if (midiNotes[i] >= 0) Note(instrument, startBeat + i * beatsEach, beatsEach, midiNotes[i]);
        }
        return this;
    }

    /// <summary>Ready-made samples (a drum hit made with <see cref="Synth.Noise"/>, say) starting on a beat.</summary>
    public Sequencer Hit(float startBeat, float[] samples, float gain = 1f)
    {
        CheckBeat(startBeat);
        sounds.Add(new SequencedSound(startBeat, samples, gain));
        return this;
    }

    public AudioClip Render(string name)
    {
        var loop = new float[Synth.SampleCountOf(Length)];
        if (loop.Length == 0) return new AudioClip(name, loop);
        foreach (var sound in sounds)
        {
            int start = Synth.SampleCountOf(sound.StartBeat * SecondsPerBeat);
            for (int i = 0; i < sound.Samples.Length; i++) loop[(start + i) % loop.Length] += sound.Gain * sound.Samples[i];
        }
        return new AudioClip(name, loop);
    }

    void CheckBeat(float beat)
    {
        if (!(beat >= 0 && beat < LengthInBeats)) throw new ArgumentOutOfRangeException(nameof(beat), $"beat {beat} is outside the loop of {LengthInBeats} beats");
    }
}
