/*
 * Checks sound synthesis by measuring the samples it yields, since exact waveforms would be
 * brittle to compare. Pitch is estimated by counting cycles and loudness by taking the peak, both
 * through helpers at the end of the class. The tests go from single generators through envelopes,
 * filtering and mixing up to whole sequences rendered to clips.
 */
using Gunwall.Runtime.Audio;

namespace Gunwall.Runtime.Tests.Audio;

public sealed class SynthTests
{
    [Fact]
    public void Same_arguments_give_the_same_samples_and_the_seed_changes_noise()
    {
        Assert.Equal(Synth.Noise(NoiseColor.White, 0.2f, 7), Synth.Noise(NoiseColor.White, 0.2f, 7));
        Assert.Equal(Synth.Noise(NoiseColor.Brown, 0.2f, 7), Synth.Noise(NoiseColor.Brown, 0.2f, 7));
        Assert.NotEqual(Synth.Noise(NoiseColor.White, 0.2f, 7), Synth.Noise(NoiseColor.White, 0.2f, 8));
        // Covers the full path at once: notes, filter, sweep, seeded noise and rendering must all
        // repeat exactly.
        Assert.Equal(MakeTune().Samples.ToArray(), MakeTune().Samples.ToArray());
    }

    /// <summary>
    /// The counts follow from 44,100 samples a second: 0.01 s gives 441. Zero seconds must give an
    /// empty buffer, not an error.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 22050)]
    [InlineData(0.01f, 441)]
    [InlineData(0f, 0)]
    public void Generated_buffers_last_the_seconds_asked_for(float seconds, int samples)
    {
        Assert.Equal(samples, Synth.Tone(Waveform.Square, 440, seconds).Length);
        Assert.Equal(samples, Synth.Noise(NoiseColor.Brown, seconds, 1).Length);
        Assert.Equal(seconds, Synth.Silence(seconds).ToClip("s").Length, 4);
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    public void Every_wave_has_its_pitch_and_stays_within_the_amplitude(Waveform wave)
    {
        var samples = Synth.Tone(wave, 441, 1f, 0.5f);

        // One second of 441 Hz is 441 cycles of 100 samples each; the slack allows for a cycle cut
        // off at either end of the buffer.
        Assert.InRange(Cycles(samples), 439, 443);
        Assert.All(samples, s => Assert.InRange(s, -0.5f, 0.5f));
    }

    [Fact]
    public void A_sweep_glides_from_the_start_pitch_to_the_end_pitch()
    {
        var samples = Synth.Sweep(Waveform.Sine, 200, 800, 2f);
        int tenth = AudioClip.SampleRate / 10;

        // Cycles in a tenth of a second times ten gives hertz, in steps of 10, so the bounds are
        // loose. The pitch is already moving inside each window, which is why the first may read
        // above 200 and the last below 800.
        Assert.InRange(Cycles(samples.AsSpan(0, tenth)) * 10, 190, 230);
        Assert.InRange(Cycles(samples.AsSpan(samples.Length - tenth)) * 10, 740, 810);
    }

    /// <summary>
    /// With a duration of 1 s the release starts at 0.8 s. At 0.9 s it is halfway down from the
    /// sustain level of 0.6, hence 0.3; at 0.05 s the attack is halfway up, hence 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.2f, 0.6f)]
    [InlineData(0.5f, 0.6f)]
    [InlineData(0.9f, 0.3f)]
    [InlineData(1f, 0f)]
    public void Envelope_rises_decays_holds_and_releases(float time, float level)
    {
        var envelope = new Envelope(Attack: 0.1f, Decay: 0.1f, Sustain: 0.6f, Release: 0.2f);

        Assert.Equal(level, envelope.LevelAt(time, duration: 1f), 3);
    }

    [Fact]
    public void Shaping_applies_the_envelope_to_the_buffer()
    {
        var samples = Synth.Shape(Synth.Tone(Waveform.Square, 100, 1f), Envelope.Percussive(0.5f));

        Assert.InRange(Peak(samples.AsSpan(0, 100)), 0.95f, 1f);
        // The percussive envelope lasts 0.5 s, so from 0.6 s on the samples must be exactly zero,
        // though the tone itself runs for a full second.
        Assert.Equal(0f, Peak(samples.AsSpan(AudioClip.SampleRate * 6 / 10)));
    }

    [Fact]
    public void Low_pass_quietens_high_pitches_far_more_than_low_ones()
    {
        // The first 2000 samples, about 45 ms, are skipped so that the filter's settling does not
        // count towards the peak.
        float low = Peak(Synth.LowPass(Synth.Tone(Waveform.Sine, 100, 0.5f), 500).AsSpan(2000));
        float high = Peak(Synth.LowPass(Synth.Tone(Waveform.Sine, 8000, 0.5f), 500).AsSpan(2000));

        Assert.InRange(low, 0.95f, 1f);
        Assert.InRange(high, 0f, 0.1f);
    }

    [Fact]
    public void Brown_noise_is_brought_to_the_peak_asked_for()
    {
        Assert.Equal(0.8f, Peak(Synth.Noise(NoiseColor.Brown, 0.5f, 3, amplitude: 0.8f)), 4);
    }

    [Fact]
    public void Mix_sums_the_parts_over_the_longest_and_concat_joins_them()
    {
        float[] a = [0.1f, 0.2f, 0.3f];
        float[] b = [0.5f];

        // The shorter part counts as silence past its end: 0.1 + 0.5 gives 0.6, and the other two
        // samples come from the first part alone.
        Assert.Equal(new[] { 0.6f, 0.2f, 0.3f }, Synth.Mix(a, b));
        Assert.Equal(new[] { 0.1f, 0.2f, 0.3f, 0.5f }, Synth.Concat(a, b));
    }

    [Fact]
    public void A_sequence_lasts_its_beats_at_its_tempo_and_wraps_the_tail_into_the_start()
    {
        var bass = new Instrument(Waveform.Triangle, Envelope.Flat, Volume: 0.5f);
        // At 120 beats a minute, 8 beats last 4 s. The note runs from 3.75 s to 4.25 s, so its
        // last 0.25 s has to land at the start of the loop.
        var loop = new Sequencer(beatsPerMinute: 120, lengthInBeats: 8).Note(bass, startBeat: 7.5f, beats: 1f, midiNote: 45);

        var clip = loop.Render("loop");

        Assert.Equal(4f, clip.Length, 4);
        Assert.True(Peak(clip.Samples[..(AudioClip.SampleRate / 5)]) > 0.3f, "the note held past the end rings at the start");
        // The wrapped tail is over by 0.25 s and the note begins at 3.75 s, so the stretch from
        // 0.5 s to 3 s must be silent.
        Assert.Equal(0f, Peak(clip.Samples[(AudioClip.SampleRate / 2)..(AudioClip.SampleRate * 3)]));
    }

    [Fact]
    public void A_run_places_notes_one_after_another_and_skips_rests()
    {
        var lead = new Instrument(Waveform.Square, Envelope.Flat);
        // At 60 beats a minute each one-beat step fills one second. Note 69 is 440 Hz and 81, an
        // octave up, is 880 Hz; the -1 between them is a rest that still takes up its beat.
        var clip = new Sequencer(60, 3).Run(lead, 0, 1, 69, -1, 81).Render("run");
        int second = AudioClip.SampleRate;

        Assert.InRange(Cycles(clip.Samples[..second]), 438, 442);
        Assert.Equal(0f, Peak(clip.Samples[second..(2 * second)]));
        Assert.InRange(Cycles(clip.Samples[(2 * second)..]), 876, 884);
    }

    [Fact]
    public void Sixteen_bit_samples_become_floats_in_range()
    {
        var clip = AudioClip.FromPcm16("pcm", [short.MinValue, 0, 16384]);

        // Dividing by 32768 maps the lowest short to exactly -1 and 16384 to 0.5.
        Assert.Equal(new[] { -1f, 0f, 0.5f }, clip.Samples.ToArray());
    }

    /// <summary>
    /// Builds everything afresh on each call, with a fixed noise seed, so two calls can be compared
    /// sample by sample.
    /// </summary>
    static AudioClip MakeTune()
    {
        var lead = new Instrument(Waveform.Saw, new Envelope(0.01f, 0.1f, 0.5f, 0.05f), LowPassHz: 2000);
        var kick = Synth.Shape(Synth.Sweep(Waveform.Sine, 150, 40, 0.2f), Envelope.Percussive(0.2f));
        var hat = Synth.Shape(Synth.Noise(NoiseColor.White, 0.05f, 11), Envelope.Percussive(0.05f));
        return new Sequencer(140, 4).Run(lead, 0, 0.5f, 60, 64, 67, 72).Hit(0, kick).Hit(2, kick).Hit(1, hat, 0.4f).Render("tune");
    }

    /// <summary>Full cycles counted by upward zero crossings.</summary>
    static int Cycles(ReadOnlySpan<float> samples)
    {
        int crossings = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            // Needs a negative sample before the crossing, so a wave that starts at zero has its
            // first cycle left uncounted and the total can be one short.
            if (samples[i - 1] < 0 && samples[i] >= 0) crossings++;
        }
        return crossings;
    }

    /// <summary>
    /// Takes the largest distance from zero in either direction; an empty span gives 0.
    /// </summary>
    static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }
}
