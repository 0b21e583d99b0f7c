using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Kit;

/// <summary>Pictures and animations drawn by one painter, waiting to go into the atlas in the order they came.</summary>
internal sealed class ArtShelf
{
    readonly List<ArtPiece> pieces = [];
    readonly List<(string Animation, string[] Pictures)> animations = [];
    readonly List<(string Picture, string Point, Vector2 Offset)> points = [];

    public IReadOnlyList<ArtPiece> Pieces => pieces;
    public IReadOnlyList<(string Animation, string[] Pictures)> Animations => animations;
    public IReadOnlyList<(string Picture, string Point, Vector2 Offset)> Points => points;

    public void Add(string name, PixelCanvas canvas, Vector2 pivot, float pixelsPerUnit, SliceBorder border = default) =>
        pieces.Add(new ArtPiece(name, canvas, pivot, pixelsPerUnit, border));

    /// <summary>Adds the frames of an animation as pictures "{animation}.0", "{animation}.1", ...</summary>
    public void AddFrames(string animation, IReadOnlyList<(PixelCanvas Canvas, Vector2 Pivot)> frames, float pixelsPerUnit)
    {
        var names = new string[frames.Count];
        for (int i = 0; i < frames.Count; i++)
        {
            names[i] = FrameName(animation, i);
            Add(names[i], frames[i].Canvas, frames[i].Pivot, pixelsPerUnit);
        }
        animations.Add((animation, names));
    }

    /// <summary>An animation made of pictures added under their own names.</summary>
    public void AddAnimation(string animation, params string[] pictures) => animations.Add((animation, pictures));

    /// <summary>A named point of a picture, in world units from its pivot.</summary>
    public void AddPoint(string picture, string point, Vector2 offset) => points.Add((picture, point, offset));

    public static string FrameName(string animation, int index) => $"{animation}.{index}";
}
