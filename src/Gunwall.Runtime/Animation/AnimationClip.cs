using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.Animation;

/// <summary>
/// A run of pictures shown at a frame rate, or just a length of time, with events at moments within it.
/// Immutable once made, so one clip can serve any number of objects.
/// </summary>
public sealed class AnimationClip
{
    readonly Picture[] frames;
    AnimationEvent[] events = [];

    public AnimationClip(string name, IReadOnlyList<Picture> frames, float frameRate)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (frames.Count == 0) throw new ArgumentException($"clip {name} has no frames; give it a length instead", nameof(frames));
        if (!(frameRate > 0) || !float.IsFinite(frameRate)) throw new ArgumentOutOfRangeException(nameof(frameRate), $"clip {name} needs a frame rate above zero");
        Name = name;
        this.frames = [.. frames];
        FrameRate = frameRate;
        Length = frames.Count / frameRate;
    }

    /// <summary>A clip with no pictures, only timing and events.</summary>
    public AnimationClip(string name, float length)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!(length > 0) || !float.IsFinite(length)) throw new ArgumentOutOfRangeException(nameof(length), $"clip {name} needs a length above zero");
        Name = name;
        frames = [];
        Length = length;
    }

    public string Name { get; }

    public IReadOnlyList<Picture> Frames => frames;

    /// <summary>Frames a second; 0 for a clip without pictures.</summary>
    public float FrameRate { get; }

    /// <summary>Seconds the clip lasts.</summary>
    public float Length { get; }

    public bool Loop { get; init; }

    /// <summary>Kept in time order; each time must lie within the clip.</summary>
    public IReadOnlyList<AnimationEvent> Events
    {
        get => events;
        init => events = CheckEvents(value);
    }

    internal AnimationEvent[] EventArray => events;

    /// <summary>The frame shown at <paramref name="seconds"/> into a pass; the last one once the clip has run out.</summary>
    public int FrameIndexAt(double seconds) =>
        frames.Length == 0 ? -1 : Math.Clamp((int)Math.Floor(seconds * FrameRate), 0, frames.Length - 1);

    public override string ToString() => $"{Name} ({Length:0.###} s)";

    AnimationEvent[] CheckEvents(IReadOnlyList<AnimationEvent> value)
    {
        foreach (var e in value)
        {
            if (!(e.Time >= 0 && e.Time <= Length)) throw new ArgumentOutOfRangeException(nameof(value), $"event {e.Operation} at {e.Time} s lies outside clip {Name} ({Length} s)");
            if (string.IsNullOrEmpty(e.Operation)) throw new ArgumentException($"an event of clip {Name} has no operation name", nameof(value));
            if (e.Argument is not (null or string or float or int or bool)) throw new ArgumentException($"event {e.Operation} of clip {Name} carries a {e.Argument.GetType().Name}; use a string, float, int or bool", nameof(value));
        }
        // Stable, so events at the same moment keep the order they were written in.
        return [.. value.OrderBy(e => e.Time)];
    }
}
