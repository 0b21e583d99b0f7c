using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art;

/// <summary>
/// The game's pictures, drawn by code into one atlas the first time anything asks for them (give the platform
/// <see cref="Build"/>'s atlas at start-up). Scale: 100 pixels per world unit for characters and effects, so a
/// walker stands about one unit tall; characters are pivoted at their feet, facing as they move
/// (the gunner right, enemies left).
/// </summary>
public static class GameArt
{
    static readonly Lazy<ArtBook> Book = new(ArtBook.Paint);

    /// <summary>The atlas; the first call draws it.</summary>
    public static Atlas Build() => Book.Value.Atlas;

    public static Atlas Atlas => Book.Value.Atlas;

    public static Picture Get(string name) => Book.Value.Atlas.Get(name);

    public static bool TryGet(string name, out Picture picture) => Book.Value.Atlas.TryGet(name, out picture);

    /// <summary>An animation's frames in order, e.g. Frames(ArtNames.WalkerWalk).</summary>
    public static IReadOnlyList<Picture> Frames(string animation) => Book.Value.Frames(animation);

    public static bool HasAnimation(string animation) => Book.Value.HasAnimation(animation);

    public static IEnumerable<string> AnimationNames => Book.Value.AnimationNames;

    /// <summary>
    /// A named point of a picture (ArtNames.MuzzlePoint, ShellPoint, ...) in world units from its pivot, as drawn:
    /// mirror x yourself when the sprite is flipped.
    /// </summary>
    public static Vector2 Point(string picture, string point) => Book.Value.Point(picture, point);

    /// <summary>A wall step's pictures, intact first, crumbling last (the fortress's damage pictures).</summary>
    public static IReadOnlyList<Picture> FortressLooks(int step) => Book.Value.Frames(ArtNames.FortressLooks(step));
}
