/*
 * Checks how a GameHost changes scenes: at once, at the end of a frame, or in the background over
 * several frames. MakeHost registers two scenes whose builders append the object they create to a
 * list, so a test can tell which objects came from which load. Load and LoadInBackground only
 * request a change; the test must run frames on the host's loop before the active scene differs.
 * What should happen to old, kept and still referenced objects is checked after that.
 */
using System.Runtime.CompilerServices;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.Scenes;

public class SceneLoadingTests
{
    sealed class Counter : Behaviour
    {
        /// <summary>
        /// Static, so the count carries over between tests; compare it with a value taken
        /// beforehand and not with a fixed number.
        /// </summary>
        public static int Destroyed;
        protected override void OnDestroy() => Destroyed++;
    }

    /// <summary>
    /// Registration order sets the build index: "First" is 0 and "Menu" is 1. The caller's list
    /// keeps strong references to the objects, which matters to the test that counts closed scenes.
    /// </summary>
    static GameHost MakeHost(List<SceneObject> made)
    {
        var host = new GameHost(new HostOptions());
        host.Scenes.Register("First", s => made.Add(s.Add(new SceneObject("first-thing"))));
        host.Scenes.Register("Menu", s =>
        {
            var o = new SceneObject("menu-thing");
            o.Add(new Counter());
            made.Add(s.Add(o));
        });
        return host;
    }

    [Fact]
    public void LoadSwitchesAtTheEndOfTheFrameAndDestroysTheOldObjects()
    {
        var made = new List<SceneObject>();
        using var host = MakeHost(made);
        host.Scenes.LoadImmediately(0);
        var first = made[0];

        var op = host.Scenes.Load("Menu");
        // The request alone leaves the old scene active; the switch happens inside RunFrame.
        Assert.Equal("First", host.Scenes.Active!.Name);
        host.Loop.RunFrame();

        Assert.Equal(("Menu", 1), (host.Scenes.Active!.Name, host.Scenes.Active.BuildIndex));
        Assert.True(op.IsDone);
        Assert.True(first.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AClosedSceneCountsAsHeldOnlyWhileSomethingThatOutlivesItPointsIntoIt(bool holdOne, int held)
    {
        var made = new List<SceneObject>();
        using var host = MakeHost(made);
        // Builds six scenes in the order 0, 1, 0, 1, 0, 1. The last stays active, which leaves
        // five closed.
        LoadBackAndForth(host);
        // Clearing the list drops the test's references to scene objects. Otherwise the first
        // object stays, and through it one closed scene, so the count is 1.
        if (!holdOne) made.Clear();
        else made.RemoveRange(1, made.Count - 1);

        // The second collection frees what became unreachable once the finalizers of the first had
        // run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal(held, host.Scenes.ClosedScenesStillHeld());
    }

    // Apart, so no temporary of the test method can keep a scene alive in a debug build.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void LoadBackAndForth(GameHost host)
    {
        host.Scenes.LoadImmediately(0);
        for (int i = 1; i <= 5; i++)
        {
            host.Scenes.Load(i % 2);
            host.Loop.RunFrame();
        }
    }

    [Fact]
    public void KeptObjectsSurviveLoadsAndStillRun()
    {
        var made = new List<SceneObject>();
        using var host = MakeHost(made);
        var scene = host.Scenes.LoadImmediately(0);
        var kept = scene.Add(new SceneObject("setup"));
        var journal = new List<string>();
        kept.Add(new Recorder { Journal = journal });
        // Has to come before the load, since the switch destroys the objects of the old scene that
        // are not kept.
        scene.KeepAlive(kept);

        host.Scenes.Load(1);
        // The first frame ends with the switch and the second runs with the new scene active. The
        // kept recorder must then be findable through that scene.
        host.Loop.RunFrame();
        host.Loop.RunFrame();

        Assert.False(kept.IsDestroyed);
        Assert.Contains("r.frame", journal);
        Assert.DoesNotContain("r.destroy", journal);
        Assert.NotNull(host.Scenes.Active!.FindFirst<Recorder>());
    }

    [Fact]
    public void ReloadGivesFreshObjects()
    {
        var made = new List<SceneObject>();
        using var host = MakeHost(made);
        host.Scenes.LoadImmediately(1);
        // Taken after the first load and before the reload, so the later comparison covers the
        // destruction the reload causes.
        int destroyedBefore = Counter.Destroyed;
        host.Scenes.Reload();
        host.Loop.RunFrame();
        Assert.Equal(2, made.Count);
        Assert.NotSame(made[0], made[1]);
        Assert.True(made[0].IsDestroyed);
        Assert.False(made[1].IsDestroyed);
        Assert.True(Counter.Destroyed > destroyedBefore);
    }

    [Fact]
    public void BackgroundLoadReportsProgressUpTo90PercentThenSwitches()
    {
        var made = new List<SceneObject>();
        using var host = MakeHost(made);
        host.Scenes.LoadImmediately(0);
        // Four loading frames share the first 90 percent, so each adds 0.9 / 4 = 0.225. A fifth
        // frame makes the switch and jumps to 1.
        host.Scenes.BackgroundLoadFrames = 4;
        var op = host.Scenes.LoadInBackground("Menu");
        var seen = new List<float>();
        while (!op.IsDone)
        {
            // Checked before every frame: the old scene stays active until the operation is done.
            Assert.Equal("First", host.Scenes.Active!.Name);
            host.Loop.RunFrame();
            seen.Add(op.Progress);
        }
        Assert.Equal([0.225, 0.45, 0.675, 0.9, 1.0], seen.Select(p => Math.Round(p, 4)));
        Assert.Equal("Menu", host.Scenes.Active!.Name);
    }

    [Fact]
    public void UnknownSceneIsRefused()
    {
        using var host = MakeHost([]);
        // Assert.Throws wants the exact type, so an unknown name and an index outside the two
        // registered scenes must fail with different exceptions.
        Assert.Throws<ArgumentException>(() => host.Scenes.Load("Nowhere"));
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Scenes.Load(7));
    }

    [Theory]
    [InlineData(true, 5, 5)]
    [InlineData(false, 5, 0)]
    public void Every_frame_of_a_background_load_but_the_switch_is_a_loading_frame(bool inBackground, int loadFrames, int loadingFrames)
    {
        var made = new List<SceneObject>();
        using var host = MakeHost(made);
        host.Scenes.BackgroundLoadFrames = loadFrames;
        host.Scenes.LoadImmediately(0);
        var seen = new List<(int Frame, string Scene)>();
        host.Scenes.LoadingFrame += () => seen.Add((host.Time.FrameCount, host.Scenes.Active!.Name));

        var op = inBackground ? host.Scenes.LoadInBackground("Menu") : host.Scenes.Load("Menu");
        // Five loading frames and the switch take six frames; the other two show that the event
        // stops after the switch.
        for (int i = 0; i < loadFrames + 3; i++) host.Loop.RunFrame();

        Assert.True(op.IsDone);
        // Frames count from 1, so the background row expects (1, "First") to (5, "First"). For the
        // plain load the range is empty, meaning the event is never raised.
        Assert.Equal(Enumerable.Range(1, loadingFrames).Select(f => (f, "First")), seen);
    }
}
