/*
 * Turns a painted book into one byte array and back. Both methods walk the same sequence, so a
 * change to what ToBytes writes needs the matching change in FromBytes. Frames are stored only by
 * picture name and looked up again in the atlas just read, which is why the atlas comes first.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art;

/// <summary>The book as bytes for the art cache: the atlas, then the animations' frame names, then the named points.</summary>
internal sealed partial class ArtBook
{
    public byte[] ToBytes()
    {
        using var memory = new MemoryStream();
        // The inner block disposes the writer, flushing it, before the array is taken; ToArray
        // still works on the closed stream.
        using (var writer = new BinaryWriter(memory))
        {
            AtlasFormat.Write(writer, Atlas);
            writer.Write(animations.Count);
            foreach (var (name, frames) in animations)
            {
                writer.Write(name);
                // The count precedes the names: three frames are written as the animation's name,
                // 3, then three picture names.
                writer.Write(frames.Length);
                foreach (var frame in frames) writer.Write(frame.Name);
            }
            writer.Write(points.Count);
            foreach (var ((picture, point), offset) in points)
            {
                writer.Write(picture);
                writer.Write(point);
                writer.Write(offset.X);
                writer.Write(offset.Y);
            }
        }
        return memory.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a book: cut short, or naming pictures the atlas lacks.</exception>
    public static ArtBook FromBytes(byte[] bytes)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
            var atlas = AtlasFormat.Read(reader);
            var animations = new Dictionary<string, Picture[]>(StringComparer.Ordinal);
            for (int i = reader.ReadInt32(); i > 0; i--)
            {
                string name = reader.ReadString();
                // A negative length throws OverflowException here, which the catch below turns
                // into InvalidDataException.
                var frames = new Picture[reader.ReadInt32()];
                for (int f = 0; f < frames.Length; f++) frames[f] = atlas.Get(reader.ReadString());
                animations.Add(name, frames);
            }
            var points = new Dictionary<(string, string), Vector2>();
            // C# evaluates arguments left to right, so the reads follow the written order:
            // picture, point, X, Y.
            for (int i = reader.ReadInt32(); i > 0; i--) points.Add((reader.ReadString(), reader.ReadString()), new Vector2(reader.ReadSingle(), reader.ReadSingle()));
            if (reader.BaseStream.Position != bytes.Length) throw new InvalidDataException("bytes are left over after the book");
            return new ArtBook(atlas, animations, points);
        }
        catch (Exception e) when (e is EndOfStreamException or KeyNotFoundException or ArgumentException or OverflowException or OutOfMemoryException)
        {
            // Callers see one exception type for truncated data, unknown pictures and duplicate
            // keys.
            throw new InvalidDataException($"the art book cannot be read ({e.Message})", e);
        }
    }
}
