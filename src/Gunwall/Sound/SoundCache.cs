using System.Runtime.InteropServices;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Storage;

namespace Gunwall.Sound;

/// <summary>
/// The synthesised sound bank kept on disk beside the painted art, so only a build's first start synthesises it
/// (seconds of work on every core otherwise, at the moment the window opens). The key is the synthesising code itself:
/// the module ids of the game (the recipes and tunes) and of the runtime (the synthesiser), and the file's format.
/// </summary>
internal static class SoundCache
{
    const string Format = "sound bank 1";
    public const string FileName = "sounds.bin";

    /// <summary>The key of this build's sounds: a fresh array each call, so no caller can change another's.</summary>
    public static byte[] Key() => CacheFile.KeyOf(
        Format, typeof(SoundCache).Assembly.ManifestModule.ModuleVersionId.ToString(), typeof(AudioClip).Assembly.ManifestModule.ModuleVersionId.ToString());

    /// <summary>The clips from the cache in <paramref name="directory"/> when it can be trusted, else synthesised and stored there.</summary>
    public static (IReadOnlyDictionary<string, AudioClip> Clips, string Outcome) LoadOrSynthesise(
        string directory, byte[] key, Func<IReadOnlyDictionary<string, AudioClip>> synthesise) =>
        new CacheFile(Path.Combine(directory, FileName), key).ReadOrMake("sounds", FromBytes, synthesise, ToBytes, "synthesised");

    /// <summary>The clips in their order, each its name, its sample count and its samples.</summary>
    public static byte[] ToBytes(IReadOnlyDictionary<string, AudioClip> clips)
    {
        using var memory = new MemoryStream();
        using (var writer = new BinaryWriter(memory))
        {
            writer.Write(clips.Count);
            foreach (var clip in clips.Values)
            {
                writer.Write(clip.Name);
                writer.Write(clip.SampleCount);
                writer.Write(MemoryMarshal.AsBytes(clip.Samples));
            }
        }
        return memory.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a sound bank: cut short, a clip twice, bytes left over.</exception>
    public static IReadOnlyDictionary<string, AudioClip> FromBytes(byte[] bytes)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
            int count = reader.ReadInt32();
            if (count < 0) throw new InvalidDataException("the sound bank's clip count is out of range");
            var clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
            for (int i = 0; i < count; i++)
            {
                string name = reader.ReadString();
                int samples = reader.ReadInt32();
                long at = reader.BaseStream.Position;
                if (samples < 0 || at + (long)samples * sizeof(float) > bytes.Length) throw new InvalidDataException($"clip '{name}' is cut short");
                var clip = new AudioClip(name, MemoryMarshal.Cast<byte, float>(bytes.AsSpan((int)at, samples * sizeof(float))));
                if (!clips.TryAdd(name, clip)) throw new InvalidDataException($"clip '{name}' is stored twice");
                reader.BaseStream.Position = at + (long)samples * sizeof(float);
            }
            if (reader.BaseStream.Position != bytes.Length) throw new InvalidDataException("bytes are left over after the sound bank");
            return clips;
        }
        catch (Exception e) when (e is EndOfStreamException or ArgumentException)
        {
            throw new InvalidDataException($"the sound bank cannot be read ({e.Message})", e);
        }
    }
}
