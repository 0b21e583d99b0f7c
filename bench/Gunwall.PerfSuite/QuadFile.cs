/*
 * Saves the active scene's quads to a file and loads them back as plain rectangles for a raw
 * drawing loop. Write builds a draw list and a mesh from the scene, then reduces each quad to a
 * source rectangle, a target rectangle and a tint. Read expects exactly that layout: a 4-byte
 * count, then 36 bytes per quad, made of eight floats and four colour bytes. Any change to the
 * field order or types has to be made in both methods.
 */
using System.Numerics;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Raylib_cs;

namespace Gunwall.PerfSuite;

/// <summary>One sprite of a frame as a raw loop draws it: its atlas region, its place on screen and its tint.</summary>
internal readonly record struct RawQuad(Rectangle Source, Rectangle Target, Raylib_cs.Color Tint);

/// <summary>The quads of the game's last frame, built the way the window builds them, kept in a small binary file.</summary>
internal static class QuadFile
{
    public static void Write(string path, GameHost host, Atlas art)
    {
        var list = new DrawList(art);
        host.Scenes.Active!.BuildDrawList(list);
        var mesh = new FrameMesh();
        mesh.Build(list);
        var vertices = mesh.Vertices;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(mesh.QuadCount);
        for (int q = 0; q < mesh.QuadCount; q++)
        {
            // Starting from the opposite extremes lets the first corner replace both bounds. The
            // result is the box around the four corners, so a rotated quad is stored as its larger
            // upright box and a flipped one loses its flip.
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            var uvMin = new Vector2(float.MaxValue);
            var uvMax = new Vector2(float.MinValue);
            for (int corner = 0; corner < 4; corner++)
            {
                var v = vertices[q * 4 + corner];
                min = Vector2.Min(min, new Vector2(v.X, v.Y));
                max = Vector2.Max(max, new Vector2(v.X, v.Y));
                uvMin = Vector2.Min(uvMin, new Vector2(v.U, v.V));
                uvMax = Vector2.Max(uvMax, new Vector2(v.U, v.V));
            }
            // One tint is kept per quad, taken from its first corner.
            var color = vertices[q * 4].Color;
            // Texture coordinates are scaled to atlas pixels: in an atlas 1024 wide, 0.25 to 0.5
            // becomes x = 256 with width 256.
            foreach (float f in (ReadOnlySpan<float>)[uvMin.X * art.Width, uvMin.Y * art.Height, (uvMax.X - uvMin.X) * art.Width, (uvMax.Y - uvMin.Y) * art.Height, min.X, min.Y, max.X - min.X, max.Y - min.Y])
                writer.Write(f);
            writer.Write(color.R);
            writer.Write(color.G);
            writer.Write(color.B);
            writer.Write(color.A);
        }
    }

    public static RawQuad[] Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var quads = new RawQuad[reader.ReadInt32()];
        for (int q = 0; q < quads.Length; q++)
        {
            // Arguments are evaluated left to right, so the reads follow the order in which Write
            // stored x, y, width and height.
            var source = new Rectangle(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            var target = new Rectangle(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            quads[q] = new RawQuad(source, target, new Raylib_cs.Color(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte()));
        }
        return quads;
    }
}
