using Gunwall.Runtime.Diagnostics;

namespace Gunwall.Runtime;

/// <summary>
/// The build's scenes by name and index (index 0 is the first scene), and loading between them.
/// A load replaces the active scene at the end of the frame it is due in; kept objects survive it.
/// </summary>
public sealed class SceneDirector(GameHost host)
{
    readonly List<(string Name, Action<Scene> Build)> scenes = [];
    // Closed scenes, held weakly: one still reachable after a full collection is kept alive by something that outlived it.
    readonly List<WeakReference<Scene>> closed = [];
    SceneLoadOperation? pending;

    /// <summary>How many frames a background load takes before its switch.</summary>
    public int BackgroundLoadFrames { get; set; } = 20;

    public Scene? Active { get; private set; }

    public int Count => scenes.Count;

    /// <summary>Called after every switch with the new scene.</summary>
    public event Action<Scene>? Switched;

    /// <summary>Called before every switch, while the old scene is still active (or none is).</summary>
    public event Action? Switching;

    /// <summary>Called at the end of each frame of a background load but its last: such a frame only moves a progress bar, so it can spare time for work ahead.</summary>
    public event Action? LoadingFrame;

    public int Register(string name, Action<Scene> build)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException($"scene {name} is registered already", nameof(name));
        scenes.Add((name, build));
        return scenes.Count - 1;
    }

    public int IndexOf(string name)
    {
        for (int i = 0; i < scenes.Count; i++) if (scenes[i].Name == name) return i;
        return -1;
    }

    public string NameOf(int index) => scenes[index].Name;

    /// <summary>
    /// How many closed scenes are still reachable. Read after a full collection, anything above zero is a leak:
    /// something that outlives scenes (a host service, an event, a static) still points into one.
    /// </summary>
    public int ClosedScenesStillHeld()
    {
        closed.RemoveAll(static held => !held.TryGetTarget(out _));
        return closed.Count;
    }

    /// <summary>Loads at the end of this frame.</summary>
    public SceneLoadOperation Load(string name) => Load(RequireIndex(name));

    public SceneLoadOperation Load(int index) => Request(index, 0);

    public SceneLoadOperation LoadInBackground(string name) => LoadInBackground(RequireIndex(name));

    /// <summary>Loads over <see cref="BackgroundLoadFrames"/> frames, reporting progress up to 0.9 until the switch.</summary>
    public SceneLoadOperation LoadInBackground(int index) => Request(index, Math.Max(1, BackgroundLoadFrames));

    public SceneLoadOperation Reload() => Load(Active?.BuildIndex ?? 0);

    /// <summary>Builds a scene right now, outside the frame; for start-up and tests.</summary>
    public Scene LoadImmediately(int index)
    {
        Switch(index);
        return Active!;
    }

    public Scene LoadImmediately(string name) => LoadImmediately(RequireIndex(name));

    SceneLoadOperation Request(int index, int frames)
    {
        if ((uint)index >= (uint)scenes.Count) throw new ArgumentOutOfRangeException(nameof(index), $"no scene with build index {index}");
        var op = new SceneLoadOperation(index, frames);
        if (pending is not null) pending.Supersede();
        pending = op;
        return op;
    }

    /// <summary>Advances a pending load by one frame and switches when it completes.</summary>
    internal void EndOfFrame()
    {
        if (pending is null) return;
        if (!pending.Advance())
        {
            LoadingFrame?.Invoke();
            return;
        }
        var op = pending;
        pending = null;
        Switch(op.BuildIndex);
        op.Complete();
    }

    int RequireIndex(string name)
    {
        int index = IndexOf(name);
        return index >= 0 ? index : throw new ArgumentException($"no scene named {name}", nameof(name));
    }

    void Switch(int index)
    {
        Switching?.Invoke();
        if (Active is not null)
        {
            host.DestroyScene(Active);
            closed.RemoveAll(static held => !held.TryGetTarget(out _));
            closed.Add(new WeakReference<Scene>(Active));
        }
        var (name, build) = scenes[index];
        var scene = new Scene(host, name, index);
        Active = scene;
        host.OnSceneOpening(scene);
        build(scene);
        host.Log.Info($"Scene {name} loaded");
        Switched?.Invoke(scene);
    }
}
