using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Storage;

namespace Gunwall.Sound;

/// <summary>
/// Every clip of the game, read from the sound cache or synthesised together the first time one is asked for (call
/// <see cref="Build"/> at start-up to pay for it then). Clips are shared; never change their samples.
/// </summary>
public static class GameSounds
{
    static readonly Lazy<(IReadOnlyDictionary<string, AudioClip> Clips, string Outcome)> Loaded =
        new(() => SoundCache.LoadOrSynthesise(CacheFile.DefaultDirectory(), SoundCache.Key(), Synthesise));

    static IReadOnlyDictionary<string, AudioClip> Clips => Loaded.Value.Clips;

    /// <summary>Where the clips came from (the cache, or synthesised and why), for the log.</summary>
    public static string Source => Loaded.Value.Outcome;

    /// <summary>Makes every clip now, if not made yet.</summary>
    public static void Build() => _ = Clips;

    public static AudioClip Get(string name) =>
        Clips.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"no sound named '{name}'");

    public static bool TryGet(string name, out AudioClip clip) => Clips.TryGetValue(name, out clip!);

    public static IEnumerable<string> Names => Clips.Keys;

    /// <summary>Makes a fresh set of every clip; the recipes run side by side, each on its own seeds, so the result never varies.</summary>
    internal static IReadOnlyDictionary<string, AudioClip> Synthesise()
    {
        var effects = SoundRecipes.Effects;
        var made = new AudioClip[effects.Count + 2];
        Parallel.For(0, made.Length, i =>
        {
            made[i] = i switch
            {
                _ when i < effects.Count => new AudioClip(effects[i].Name, effects[i].Make()),
                _ when i == effects.Count => MusicLoops.Menu(SoundNames.MusicMenu),
                _ => MusicLoops.Battle(SoundNames.MusicBattle),
            };
        });
        var clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        foreach (var clip in made) clips.Add(clip.Name, clip);
        return clips;
    }
}
