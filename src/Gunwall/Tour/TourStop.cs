namespace Gunwall.Tour;

/// <summary>
/// One stop of the tour: what brings the tour there (a tap on a button, a scene that opens, the level starting
/// or ending) and the name the run report gives the frames spent there.
/// </summary>
/// <param name="After">Seconds to stay at the stop before this one first, so each switch has frames of its own.</param>
/// <param name="Targets">For a tap: each a path of object names from outer to the button; the first one on screen is tapped.</param>
/// <param name="Scene">For a scene stop: the scene that has to open.</param>
public sealed record TourStop(string Name, TourStopKind Kind, float After, IReadOnlyList<IReadOnlyList<string>> Targets, string? Scene = null)
{
    /// <summary>Time to look at a panel before going on.</summary>
    public const float Moment = 1.5f;

    public static TourStop Tap(string name, params IReadOnlyList<string>[] targets) => new(name, TourStopKind.Tap, Moment, targets);

    public static TourStop TapAfter(float seconds, string name, params IReadOnlyList<string>[] targets) => new(name, TourStopKind.Tap, seconds, targets);

    public static TourStop SceneOpens(string name, string scene) => new(name, TourStopKind.Scene, 0, [], scene);

    public static TourStop LevelPlaying(string name) => new(name, TourStopKind.LevelPlaying, 0, []);

    public static TourStop LevelDecided(string name) => new(name, TourStopKind.LevelDecided, 0, []);

    public static TourStop End(float seconds) => new("end", TourStopKind.End, seconds, []);
}

public enum TourStopKind
{
    Tap,
    Scene,
    LevelPlaying,
    LevelDecided,
    End,
}
