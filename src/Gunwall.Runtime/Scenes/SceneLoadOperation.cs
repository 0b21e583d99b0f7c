namespace Gunwall.Runtime;

/// <summary>A scene load under way: progress runs 0 to 0.9 until the switch, then 1 with <see cref="IsDone"/>.</summary>
public sealed class SceneLoadOperation
{
    readonly int frames;
    int elapsed;

    internal SceneLoadOperation(int buildIndex, int frames)
    {
        BuildIndex = buildIndex;
        this.frames = frames;
    }

    public int BuildIndex { get; }
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>True when a later load request replaced this one before it completed.</summary>
    public bool Superseded { get; private set; }

    /// <summary>One frame of loading; true when the scene is ready to switch to.</summary>
    internal bool Advance()
    {
        if (elapsed >= frames) return true;
        elapsed++;
        Progress = 0.9f * elapsed / frames;
        return false;
    }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
    }

    internal void Supersede() => Superseded = true;
}
