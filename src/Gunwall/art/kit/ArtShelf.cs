using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Kit;

/// <summary>Pictures and animations drawn by one painter, waiting to go into the atlas in the order they came.</summary>
internal sealed class ArtShelf
{
    readonly List<Piece> pieces = [];
    readonly List<(string Animation, int Count)> animations = [];
    readonly List<(string Picture, string Point, Vector2 Offset)> points = [];

    public IReadOnlyList<Piece> Pieces => pieces;
    public IReadOnlyList<(string Animation, int Count)> Animations => animations;
    public IReadOnlyList<(string Picture, string Point, Vector2 Offset)> Points => points;

    public void Add(string name, PixelCanvas canvas, Vector2 pivot, float pixelsPerUnit, SliceBorder border = default) =>
        pieces.Add(new Piece(name, canvas, pivot, pixelsPerUnit, border));

    /// <summary>Adds the frames of an animation as pictures "{animation}.0", "{animation}.1", ...</summary>
    public void AddFrames(string animation, IReadOnlyList<(PixelCanvas Canvas, Vector2 Pivot)> frames, float pixelsPerUnit)
    {
        for (int i = 0; i < frames.Count; i++) Add(FrameName(animation, i), frames[i].Canvas, frames[i].Pivot, pixelsPerUnit);
        animations.Add((animation, frames.Count));
    }

    /// <summary>Names pictures already added as an animation's frames.</summary>
    public void AddAnimationOf(string animation, int count) => animations.Add((animation, count));

    /// <summary>A named point of a picture, in world units from its pivot.</summary>
    public void AddPoint(string picture, string point, Vector2 offset) => points.Add((picture, point, offset));

    public static string FrameName(string animation, int index) => $"{animation}.{index}";

    internal readonly record struct Piece(string Name, PixelCanvas Canvas, Vector2 Pivot, float PixelsPerUnit, SliceBorder Border);
}
