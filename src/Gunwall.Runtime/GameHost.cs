using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Loop;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Platform;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;

namespace Gunwall.Runtime;

/// <summary>Runs the game: owns time, random numbers, input, the scenes and the frame loop.</summary>
public sealed class GameHost : IDisposable
{
    readonly List<SceneObject> destroyQueue = [];
    double sceneOpenedAt;

    public GameHost(HostOptions options)
    {
        Log = options.Log ?? new Log();
        Prefs = options.Prefs ?? new MemoryPreferences();
        // One crash-safe write a frame for all its changes; a kill loses at most the frame's own.
        Prefs.DeferSaving = true;
        Trace = options.Trace;
        Platform = options.Platform ?? new HeadlessPlatform();
        Audio = options.Audio ?? new SilentAudioDevice();
        Random = new SeededRandom(options.Seed);
        Behaviours = new BehaviourRegistry(Log);
        Scheduler = new Scheduler(Time, Log);
        Scenes = new SceneDirector(this);
        KeptObjects = new Scene(this, "(kept)", -1);
        UI = new UserInterface(this);
        Loop = new FrameLoop(this, options.Clock ?? new FixedStepClock());
        Trace?.Bind(() => SceneSeconds, () => Time.FrameCount);
    }

    public GameTime Time { get; } = new();
    public SeededRandom Random { get; }
    public Log Log { get; }
    public IPreferences Prefs { get; }
    public TraceWriter? Trace { get; }
    public InputState Input { get; } = new();
    public IPlatform Platform { get; }
    public IAudioDevice Audio { get; }
    public BehaviourRegistry Behaviours { get; }
    public Scheduler Scheduler { get; }

    /// <summary>What outlives scenes: progress, settings, sounds, ads.</summary>
    public ServiceRegistry Services { get; } = new();
    public SceneDirector Scenes { get; }
    public UserInterface UI { get; }
    public FrameLoop Loop { get; }

    /// <summary>The scene that holds objects kept alive across loads.</summary>
    public Scene KeptObjects { get; }

    /// <summary>Game seconds since the active scene opened.</summary>
    public double SceneSeconds => Time.TimeExact - sceneOpenedAt;

    /// <summary>Set by the game to end the run after this frame.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    internal void QueueDestroy(SceneObject obj) => destroyQueue.Add(obj);

    internal void KeepAlive(SceneObject obj)
    {
        if (obj.Parent is not null) throw new InvalidOperationException($"only top-level objects can be kept alive; {obj} has a parent");
        if (obj.Scene is null || obj.Scene == KeptObjects) return;
        obj.Scene.MoveRootTo(obj, KeptObjects);
    }

    internal void OnSceneOpening(Scene scene)
    {
        sceneOpenedAt = Time.TimeExact;
        Trace?.Event("scene", "name", scene.Name);
    }

    /// <summary>Destroys the objects marked during the frame.</summary>
    internal void DestroyMarked()
    {
        for (int i = 0; i < destroyQueue.Count; i++) ObjectDestroyer.Destroy(destroyQueue[i], Behaviours);
        if (destroyQueue.Count == 0) return;
        destroyQueue.Clear();
        Scheduler.ForgetDestroyed();
    }

    internal void DestroyScene(Scene scene)
    {
        for (int i = scene.Roots.Count - 1; i >= 0; i--) ObjectDestroyer.Destroy(scene.Roots[i], Behaviours);
        Scheduler.ForgetDestroyed();
        Behaviours.Compact();
        Scheduler.Compact();
    }

    /// <summary>Ends the scenes (every object is destroyed, so registered instances count as absent), then the devices.</summary>
    public void Dispose()
    {
        if (Scenes.Active is { } active) DestroyScene(active);
        DestroyScene(KeptObjects);
        Prefs.Commit();
        Platform.Dispose();
        Audio.Dispose();
        Trace?.Dispose();
        Log.Dispose();
    }
}
