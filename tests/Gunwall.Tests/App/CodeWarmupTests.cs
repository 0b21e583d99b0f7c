/*
 * Checks the warm-up that prepares methods ahead of their first use, and the list of methods it
 * works through. Loading frames lend it time through Help once Start has been called, until IsDone
 * turns true.
 */
using Gunwall.App;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Physics;

namespace Gunwall.Tests.App;

public sealed class CodeWarmupTests
{
    [Fact]
    public void Loading_frames_help_only_once_it_has_started_and_together_they_get_through_the_whole_list()
    {
        var log = new Log(errorWriter: TextWriter.Null);
        var warmup = new CodeWarmup(log, typeof(GameHost).Assembly);

        warmup.Help(TimeSpan.FromMilliseconds(50));
        Assert.False(warmup.IsDone);
        Assert.False(log.Contains(LogLevel.Info, "Code warmed up"));

        warmup.Start();
        // The cap of 1000 frames at 20 ms each ends the loop even if the warm-up never finishes.
        for (int frame = 0; frame < 1000 && !warmup.IsDone; frame++) warmup.Help(TimeSpan.FromMilliseconds(20));

        Assert.True(warmup.IsDone);
        // The log line may come a little after IsDone, so the test waits up to 10 s for it.
        SpinWait.SpinUntil(() => log.Contains(LogLevel.Info, "Code warmed up"), TimeSpan.FromSeconds(10));
        Assert.True(log.Contains(LogLevel.Info, "Code warmed up"));
    }

    [Fact]
    public void The_list_has_our_methods_the_value_type_collections_they_make_and_none_of_the_art_painting()
    {
        var list = WarmupList.Of([typeof(GameHost).Assembly, typeof(CodeWarmup).Assembly]);

        // Methods are compared by runtime handle; a null Instantiation marks one without type
        // arguments.
        var load = typeof(SceneDirector).GetMethod(nameof(SceneDirector.LoadInBackground), [typeof(string)])!.MethodHandle;
        Assert.Contains(list, m => m.Method == load && m.Instantiation is null);
        // The runtime keeps its ray hits in a list: the list's methods are compiled for them, each from its generic definition.
        var add = typeof(List<>).GetMethod("Add")!.MethodHandle;
        Assert.Contains(list, m => m.Method == add && m.Instantiation is [var argument] && argument.Equals(typeof(RayHit).TypeHandle));
        var painters = typeof(CodeWarmup).Assembly.GetTypes().Where(t => t.Namespace == "Gunwall.Art.Figures").SelectMany(t => t.GetMethods()).Select(m => m.MethodHandle).ToHashSet();
        // An empty set would let the next check pass without testing anything, for example after
        // the namespace is renamed.
        Assert.NotEmpty(painters);
        Assert.DoesNotContain(list, m => painters.Contains(m.Method));
    }
}
