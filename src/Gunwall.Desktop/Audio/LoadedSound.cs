using Raylib_cs;

namespace Gunwall.Desktop.Audio;

/// <summary>
/// One clip on the sound card: the sound that owns the samples, never played itself, and a small pool of
/// aliases that share them so one-shots can overlap. Aliases are made only from a valid sound:
/// aliasing an invalid one crashes the native library.
/// </summary>
internal sealed class LoadedSound(Sound sound, bool valid)
{
    public const int MaxOverlapping = 8;

    readonly List<Sound> oneShots = [];
    readonly List<long> startedAt = [];
    long starts;

    public bool IsValid { get; } = valid;

    public void PlayOneShot(float volume)
    {
        if (!IsValid) return;
        int slot = FreeSlot();
        startedAt[slot] = ++starts;
        Raylib.SetSoundVolume(oneShots[slot], volume);
        Raylib.PlaySound(oneShots[slot]);
    }

    /// <summary>A channel of its own for a voice; the caller unloads it before this sound goes.</summary>
    public Sound? CreateAlias() => IsValid ? Raylib.LoadSoundAlias(sound) : null;

    /// <summary>Unloads the one-shot aliases, then the sound whose samples they share.</summary>
    public void Unload()
    {
        if (!IsValid) return;
        foreach (var alias in oneShots) Raylib.UnloadSoundAlias(alias);
        oneShots.Clear();
        startedAt.Clear();
        Raylib.UnloadSound(sound);
    }

    int FreeSlot()
    {
        for (int i = 0; i < oneShots.Count; i++)
        {
            if (!Raylib.IsSoundPlaying(oneShots[i])) return i;
        }
        if (oneShots.Count < MaxOverlapping)
        {
            oneShots.Add(Raylib.LoadSoundAlias(sound));
            startedAt.Add(0);
            return oneShots.Count - 1;
        }
        // All busy: cut off the one started longest ago.
        int oldest = 0;
        for (int i = 1; i < startedAt.Count; i++)
        {
            if (startedAt[i] < startedAt[oldest]) oldest = i;
        }
        return oldest;
    }
}
