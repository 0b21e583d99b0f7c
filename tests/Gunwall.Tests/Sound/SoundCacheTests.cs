/*
 * Checks when SoundCache reads its file and when it synthesises again. Each test has its own
 * temporary folder and calls Load, which passes the counting Synthesise as the fallback. The
 * number of calls and the outcome text together tell which way a start went. The real synthesis
 * runs once and its result is shared by the tests.
 */
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Storage;
using Gunwall.Sound;

namespace Gunwall.Tests.Sound;

public sealed class SoundCacheTests : IDisposable
{
    static readonly Lazy<IReadOnlyDictionary<string, AudioClip>> Synthesised = new(GameSounds.Synthesise);

    readonly string folder = Directory.CreateTempSubdirectory("gunwall-sound-cache-").FullName;
    /// <summary>
    /// Counts how often the cache asked for clips, not how often they were really computed.
    /// </summary>
    int syntheses;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    IReadOnlyDictionary<string, AudioClip> Synthesise()
    {
        syntheses++;
        // Returning the same instance lets a test tell by reference whether clips came from here
        // or were read from the file.
        return Synthesised.Value;
    }

    (IReadOnlyDictionary<string, AudioClip> Clips, string Outcome) Load(byte[]? key = null) => SoundCache.LoadOrSynthesise(folder, key ?? SoundCache.Key(), Synthesise);

    string CachePath => Path.Combine(folder, SoundCache.FileName);

    [Fact]
    public void The_second_start_reads_every_clip_the_first_synthesised_in_the_same_order_sample_for_sample()
    {
        Load();
        var (read, outcome) = Load();

        Assert.Equal(1, syntheses);
        Assert.StartsWith("sounds read from", outcome, StringComparison.Ordinal);
        Assert.Equal(Synthesised.Value.Keys, read.Keys);
        foreach (var (name, clip) in Synthesised.Value)
            Assert.True(clip.Samples.SequenceEqual(read[name].Samples), name);
    }

    [Fact]
    public void A_damaged_or_stale_cache_is_synthesised_again_and_replaced()
    {
        Load();
        var bytes = File.ReadAllBytes(CachePath);
        // Flips one bit in the middle and keeps the length, so the damage can only be noticed from
        // the content.
        bytes[bytes.Length / 2] ^= 0x10;
        File.WriteAllBytes(CachePath, bytes);
        Assert.Contains("damaged", Load().Outcome, StringComparison.Ordinal);
        // A different key makes the stored file stale, and this load writes its own in place, so
        // the next load with the normal key is stale in turn.
        Load(CacheFile.KeyOf("an older build"));

        Load();
        Load();

        // The first, the damaged, the older build's, then this build's again; the last start reads it.
        Assert.Equal(4, syntheses);
    }

    /// <summary>
    /// Each case breaks the bank's layout in one way. The clip count comes first as four bytes,
    /// lowest first, so four 0xFF bytes read as -1 when signed.
    /// </summary>
    public static TheoryData<string, byte[]> NotBanks => new()
    {
        { "cut short", SoundCache.ToBytes(Bank(("tick", 10)))[..^4] },
        { "a clip twice", Twice(SoundCache.ToBytes(Bank(("tick", 2)))) },
        { "bytes left over", [.. SoundCache.ToBytes(Bank(("tick", 2))), 0] },
        { "a negative count", [0xFF, 0xFF, 0xFF, 0xFF] },
    };

    [Theory]
    [MemberData(nameof(NotBanks))]
    public void Stored_bytes_that_are_no_sound_bank_are_refused(string damage, byte[] bytes)
    {
        // Written with the right key through CacheFile, so the file itself is valid and the
        // refusal has to come from reading the bank inside it.
        Assert.True(new CacheFile(CachePath, SoundCache.Key()).TryWrite(bytes, out _), damage);

        var (clips, outcome) = Load();

        Assert.Equal(1, syntheses);
        Assert.Same(Synthesised.Value, clips);
        Assert.Contains("synthesised: the cache", outcome, StringComparison.Ordinal);
    }

    // A bank of one clip with its count made 2 and the clip written again.
    static byte[] Twice(byte[] one) => [2, 0, 0, 0, .. one[4..], .. one[4..]];

    /// <summary>
    /// Samples rise by a tenth, so 10 of them run from 0 to 0.9. Names must differ or ToDictionary
    /// throws, which is why the doubled clip is made from bytes.
    /// </summary>
    static Dictionary<string, AudioClip> Bank(params (string Name, int Samples)[] clips) =>
        clips.ToDictionary(c => c.Name, c => new AudioClip(c.Name, Enumerable.Range(0, c.Samples).Select(i => i / 10f).ToArray()));
}
