/*
 * Checks the synthesised clips themselves, without playing them. Names collects the string
 * constants of SoundNames by reflection and feeds two theories on length, peak and quiet edges.
 * The other tests look at the music loops, the shots per gun, repeatability and the pitch of the
 * star sounds, where ZeroCrossingsPerSecond stands in for a pitch measurement.
 */
using System.Reflection;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Audio;
using Gunwall.Sound;

namespace Gunwall.Tests.Sound;

public class GameSoundsTests
{
    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        // Only constants are taken, so a new string constant is tested without touching this
        // class, while fields such as arrays are passed over.
        foreach (var field in typeof(SoundNames).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field.IsLiteral && field.FieldType == typeof(string)) data.Add((string)field.GetRawConstantValue()!);
        return data;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_name_is_a_clip_of_sensible_length_within_full_scale(string name)
    {
        var clip = GameSounds.Get(name);
        Assert.Equal(name, clip.Name);
        bool music = SoundNames.Music.Contains(name);
        if (music) Assert.InRange(clip.Length, 20f, 40f);
        else Assert.InRange(clip.Length, 0.03f, 6f);
        float peak = 0;
        foreach (float s in clip.Samples)
        {
            // One NaN would turn the peak into NaN, so samples are checked first and the message
            // names the clip.
            Assert.True(float.IsFinite(s), $"{name} holds a sample that is not a number");
            peak = Math.Max(peak, Math.Abs(s));
        }
        // The lower bound catches a clip that is silent or nearly so, the upper one a clip beyond
        // full scale.
        Assert.InRange(peak, 0.3f, 1f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Effects_start_and_end_quietly_so_they_never_click(string name)
    {
        // Music passes unchecked, since a loop may sound at its edges and has its own seam test.
        if (SoundNames.Music.Contains(name)) return;
        var samples = GameSounds.Get(name).Samples;
        Assert.InRange(Math.Abs(samples[0]), 0f, 0.05f);
        Assert.InRange(Math.Abs(samples[^1]), 0f, 0.01f);
    }

    [Theory]
    [InlineData(SoundNames.MusicMenu)]
    [InlineData(SoundNames.MusicBattle)]
    public void Music_loops_join_their_end_to_their_start_without_a_jump(string name)
    {
        var samples = GameSounds.Get(name).Samples;
        float largestStep = 0;
        // The largest jump between neighbouring samples is the yardstick for the seam from the
        // last sample back to the first.
        for (int i = 1; i < samples.Length; i++) largestStep = Math.Max(largestStep, Math.Abs(samples[i] - samples[i - 1]));
        // Notes ringing past the end carry on at the start, so the seam is no rougher than the music itself.
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= largestStep, "the loop jumps where it repeats");
    }

    [Fact]
    public void Every_gun_type_has_its_shot()
    {
        // Shot names are built from the enum's names, so a gun type added without a clip fails
        // here under its own name.
        foreach (var gun in Enum.GetNames<GunType>()) Assert.True(GameSounds.TryGet(SoundNames.Shot(gun), out _), gun);
    }

    [Fact]
    public void Synthesising_twice_gives_the_same_samples()
    {
        var first = GameSounds.Synthesise();
        var second = GameSounds.Synthesise();
        // Names are sorted because only the set matters. Once they agree, looking up second by a
        // name from first cannot miss.
        Assert.Equal(first.Keys.Order(), second.Keys.Order());
        foreach (var (name, clip) in first) Assert.True(clip.Samples.SequenceEqual(second[name].Samples), $"{name} differs between two builds");
    }

    [Fact]
    public void The_three_stars_climb_in_pitch()
    {
        // Measures only the first twentieth of a second of each clip.
        float Pitch(string name) => ZeroCrossingsPerSecond(GameSounds.Get(name).Samples[..(AudioClip.SampleRate / 20)]);
        Assert.True(Pitch(SoundNames.Star1) < Pitch(SoundNames.Star2));
        Assert.True(Pitch(SoundNames.Star2) < Pitch(SoundNames.Star3));
    }

    /// <summary>
    /// A plain tone crosses zero twice per cycle: 44 crossings in a twentieth of a second give 880,
    /// a tone of about 440 Hz. The result is therefore good for comparing pitches, not for reading
    /// them off. Zero counts as positive.
    /// </summary>
    static float ZeroCrossingsPerSecond(ReadOnlySpan<float> samples)
    {
        int crossings = 0;
        for (int i = 1; i < samples.Length; i++)
            if ((samples[i - 1] < 0) != (samples[i] < 0)) crossings++;
        return crossings * (float)AudioClip.SampleRate / samples.Length;
    }
}
