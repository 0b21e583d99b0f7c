/*
 * Gathers the pictures, animations and named points of the game's art into one book that is only
 * read once constructed. Paint lets each painter fill its own shelf in parallel, then merges the
 * shelves on the calling thread, building the atlas before resolving frame names against it.
 * FromBytes reaches the same private constructor from stored bytes.
 */
using System.Numerics;
using Gunwall.Art.Kit;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art;

/// <summary>The built atlas and the frame lists of its animations.</summary>
internal sealed partial class ArtBook
{
    readonly Dictionary<string, Picture[]> animations;
    readonly Dictionary<(string Picture, string Point), Vector2> points;

    ArtBook(Atlas atlas, Dictionary<string, Picture[]> animations, Dictionary<(string, string), Vector2> points)
    {
        Atlas = atlas;
        this.animations = animations;
        this.points = points;
    }

    public Atlas Atlas { get; }

    public IEnumerable<string> AnimationNames => animations.Keys;

    /// <summary>Draws everything. Painters run side by side; their pictures go into the atlas in a fixed order, so the pixels never vary.</summary>
    public static ArtBook Paint()
    {
        var painters = ArtPainters.All;
        // One slot per painter: the workers share no shelf and need no lock, and the merge follows
        // painter order, not finishing order.
        var shelves = new ArtShelf[painters.Count];
        Parallel.For(0, painters.Count, i =>
        {
            shelves[i] = new ArtShelf();
            painters[i](shelves[i]);
        });
        var builder = new AtlasBuilder();
        foreach (var shelf in shelves)
            foreach (var piece in shelf.Pieces) builder.Add(piece.Name, piece.Canvas, piece.Pivot, piece.PixelsPerUnit, piece.Border);
        // All shelves are in the atlas by now, so an animation may use a picture from another
        // painter's shelf.
        var atlas = builder.Build();
        var animations = new Dictionary<string, Picture[]>(StringComparer.Ordinal);
        foreach (var shelf in shelves)
        {
            foreach (var (name, pictures) in shelf.Animations)
            {
                var frames = new Picture[pictures.Length];
                for (int i = 0; i < pictures.Length; i++) frames[i] = atlas.Get(pictures[i]);
                // Add throws if two shelves use the same animation name, rather than letting one
                // replace the other.
                animations.Add(name, frames);
            }
        }
        var points = new Dictionary<(string, string), Vector2>();
        foreach (var shelf in shelves)
            foreach (var (picture, point, offset) in shelf.Points) points.Add((picture, point), offset);
        return new ArtBook(atlas, animations, points);
    }

    /// <summary>
    /// Returns the book's own array, not a copy; an unknown name throws, so ask HasAnimation first
    /// where absence is acceptable.
    /// </summary>
    public IReadOnlyList<Picture> Frames(string animation) =>
        animations.TryGetValue(animation, out var frames) ? frames : throw new KeyNotFoundException($"no animation named '{animation}'");

    public bool HasAnimation(string animation) => animations.ContainsKey(animation);

    public Vector2 Point(string picture, string point) =>
        points.TryGetValue((picture, point), out var offset) ? offset : throw new KeyNotFoundException($"picture '{picture}' has no point '{point}'");
}
