using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Audio;

namespace Gunwall.Sound;

/// <summary>
/// The two music loops, written out on beats: a gentle C-major tune for the menus and a driving A-minor one for
/// battle. Each repeats without a seam (the sequencer wraps whatever rings past the end).
/// </summary>
internal static partial class MusicLoops
{
    static readonly Instrument Lead = new(Waveform.Square, new Envelope(0.005f, 0.12f, 0.55f, 0.08f), 0.2f, 2800);
    static readonly Instrument Bass = new(Waveform.Saw, new Envelope(0.005f, 0.15f, 0.5f, 0.05f), 0.32f, 650);
    static readonly Instrument Arp = new(Waveform.Triangle, new Envelope(0.003f, 0.12f, 0.2f, 0.05f), 0.13f);
    static readonly Instrument Pad = new(Waveform.Saw, new Envelope(0.35f, 0.5f, 0.7f, 0.5f), 0.05f, 1100);
    static readonly Instrument Bells = new(Waveform.Sine, new Envelope(0.004f, 0.4f, 0.25f, 0.2f), 0.24f);
    static readonly Instrument SoftBass = new(Waveform.Triangle, new Envelope(0.01f, 0.3f, 0.6f, 0.1f), 0.4f, 800);

    static AudioClip Finish(Sequencer sequencer, string name)
    {
        // Levelled only: a fade at the end would dip at every pass of the loop.
        var samples = sequencer.Render(name).Samples.ToArray();
        return new AudioClip(name, Synth.Normalize(samples, 0.8f));
    }

    /// <summary>Places notes on eighth-note steps from a start beat; a negative number is a rest.</summary>
    static void Eighths(Sequencer s, NoteCache cache, Instrument voice, float startBeat, float ring, int[] notes, float velocity = 1f)
    {
        for (int i = 0; i < notes.Length; i++)
            if (notes[i] >= 0) s.Hit(startBeat + i * 0.5f, cache.Get(voice, notes[i], ring * s.SecondsPerBeat), velocity);
    }

    static void Chord(Sequencer s, NoteCache cache, Instrument voice, float startBeat, float beats, int[] notes, float velocity = 1f)
    {
        foreach (int note in notes) s.Hit(startBeat, cache.Get(voice, note, beats * s.SecondsPerBeat), velocity);
    }
}
