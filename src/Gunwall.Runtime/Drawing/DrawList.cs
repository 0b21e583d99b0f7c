namespace Gunwall.Runtime.Drawing;

/// <summary>
/// Everything one frame draws, in three passes: the world, sorted by (sorting layer, order in layer, submission);
/// the screen-space UI above it, sorted by (layer, submission); then the overlay in submission order.
/// Rebuilt every frame into reused arrays.
/// </summary>
public sealed class DrawList
{
    const int MaxClips = short.MaxValue;

    readonly List<RectF> clips = [];
    Atlas? atlas;

    public DrawList(Atlas? atlas = null)
    {
        this.atlas = atlas;
        World = new WorldWriter(WorldQueue);
        Screen = new ScreenWriter(this, ScreenQueue, sorted: true);
        Overlay = new ScreenWriter(this, OverlayQueue, sorted: false);
        clips.Add(DesignScreen.Rect);
    }

    /// <summary>
    /// The frame's atlas: solid fills, text and default particles draw from its built-in pictures. Until one is
    /// given, the built-in pictures alone, made when first asked for (a window opened before the art is ready never
    /// waits for them).
    /// </summary>
    public Atlas Atlas
    {
        get => atlas ??= Atlas.Builtins;
        set => atlas = value;
    }

    public CameraView Camera { get; private set; } = CameraView.Default;
    public Color Background { get; private set; } = Color.Black;

    public WorldWriter World { get; }
    public ScreenWriter Screen { get; }
    public ScreenWriter Overlay { get; }

    public int Count => WorldQueue.Count + ScreenQueue.Count + OverlayQueue.Count;

    internal DrawQueue WorldQueue { get; } = new();
    internal DrawQueue ScreenQueue { get; } = new();
    internal DrawQueue OverlayQueue { get; } = new();

    /// <summary>Clip rectangles in design pixels; index 0 is the whole design screen.</summary>
    internal RectF ClipAt(int index) => clips[index];

    public void Begin(CameraView camera, Color background)
    {
        Camera = camera;
        Background = background;
        WorldQueue.Clear();
        ScreenQueue.Clear();
        OverlayQueue.Clear();
        clips.RemoveRange(1, clips.Count - 1);
        Screen.Reset();
        Overlay.Reset();
    }

    /// <summary>Sorts the passes; call once all sources have submitted.</summary>
    public void Finish()
    {
        WorldQueue.Sort();
        ScreenQueue.Sort();
    }

    internal short AddClip(RectF rect)
    {
        if (clips.Count >= MaxClips) return (short)(clips.Count - 1);
        clips.Add(rect);
        return (short)(clips.Count - 1);
    }
}
