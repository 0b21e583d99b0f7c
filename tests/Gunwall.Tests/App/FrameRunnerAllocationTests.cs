using Gunwall.App;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.App;

/// <summary>The report's allocation figure: every thread's bytes per frame, with the building of a new scene left out.</summary>
[Collection(SoleRun.Name)]
public sealed class FrameRunnerAllocationTests
{
    const int BytesPerFrame = 4000;

    /// <summary>Allocates its bytes on a pool thread, where a main-thread counter never looks.</summary>
    sealed class OffThreadAllocator : Behaviour
    {
        public byte[]? Last;
        int frames;

        protected override void OnFrame()
        {
            Last = Task.Run(() => new byte[BytesPerFrame]).Result;
            if (++frames == 300) Host.Scenes.Load("Heavy");
        }
    }

    sealed class Ballast : Behaviour
    {
        public byte[] Weight = [];
    }

    [Fact]
    public void Other_threads_count_and_a_scene_switch_does_not()
    {
        var host = new GameHost(new HostOptions { Clock = new FixedStepClock(1.0 / 60.0) });
        host.Scenes.Register("Light", s => s.Add(new SceneObject("allocator")).Add(new OffThreadAllocator()));
        host.Scenes.Register("Heavy", s => s.Add(new SceneObject("ballast")).Add(new Ballast { Weight = new byte[50_000_000] }));
        host.Scenes.LoadImmediately("Light");
        var runner = new FrameRunner(host, new GameOptions { Frames = 600 }, headless: true);

        runner.Run();
        host.Dispose();

        // 180 of the 480 counted frames allocate on the pool; the 50 MB scene would add over 100 kB a frame.
        double expected = BytesPerFrame * 180.0 / 480;
        Assert.InRange(runner.Stats.AllocatedBytesPerFrame, expected, expected * 1.5 + 1000);
    }
}
