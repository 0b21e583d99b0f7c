using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Storage;

namespace Gunwall.Art;

/// <summary>
/// The game's pictures, drawn by code into one atlas the first time anything asks for them (give the platform
/// <see cref="Build"/>'s atlas at start-up). Scale: 100 pixels per world unit for characters and effects, so a
/// walker stands about one unit tall; characters are pivoted at their feet, facing as they move
/// (the gunner right, enemies left).
/// </summary>
public static class GameArt
{
    static readonly Lazy<(ArtBook Book, string Outcome)> Loaded = new(() => ArtCache.LoadOrPaint(CacheFile.DefaultDirectory(), ArtCache.Key(), ArtBook.Paint));

    static ArtBook Book => Loaded.Value.Book;

    /// <summary>The atlas; the first call reads it from the art cache, or draws it and stores it there.</summary>
    public static Atlas Build() => Book.Atlas;

    /// <summary>Where the art came from (the cache, or painted and why), for the log.</summary>
    public static string Source => Loaded.Value.Outcome;

    public static Atlas Atlas => Book.Atlas;

    public static Picture Get(string name) => Book.Atlas.Get(name);

    public static bool TryGet(string name, out Picture picture) => Book.Atlas.TryGet(name, out picture);

    /// <summary>An animation's frames in order, e.g. Frames(ArtNames.WalkerWalk).</summary>
    public static IReadOnlyList<Picture> Frames(string animation) => Book.Frames(animation);

    public static bool HasAnimation(string animation) => Book.HasAnimation(animation);

    public static IEnumerable<string> AnimationNames => Book.AnimationNames;

    /// <summary>
    /// A named point of a picture (ArtNames.MuzzlePoint, ShellPoint, ...) in world units from its pivot, as drawn:
    /// mirror x yourself when the sprite is flipped.
    /// </summary>
    public static Vector2 Point(string picture, string point) => Book.Point(picture, point);

    /// <summary>A wall step's pictures, intact first, crumbling last (the fortress's damage pictures).</summary>
    public static IReadOnlyList<Picture> FortressLooks(int step) => Book.Frames(ArtNames.FortressLooks(step));
}
