using Gunwall.Art;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Storage;

namespace Gunwall.App;

public static partial class GameApp
{
    /// <summary>Sets the sounds, the art and the content going on workers, unless the start already did.</summary>
    static (SoundStartup Sounds, Task<Atlas> Art, Task<GameContent> Content) BeginWork(GameOptions options, StartInAdvance? start, StartupTimes times)
    {
        var content = start?.Content.For(options.ContentDirectory) ?? Task.Run(() => GameContent.Load(options.ContentDirectory));
        content.ContinueWith(_ => times.Mark("content read"), TaskScheduler.Default);
        return (start?.Sounds ?? new SoundStartup(times), start?.Art ?? BeginArt(times), content);
    }

    /// <summary>The art from its cache (or painted) on a worker, while the content is read and checked.</summary>
    internal static Task<Atlas> BeginArt(StartupTimes times) => Task.Run(() =>
    {
        var atlas = GameArt.Build();
        times.Mark("art ready");
        return atlas;
    });

    /// <summary>A log whose file opens only once the run is known to go on, beginning with the build's line.</summary>
    internal static Log StartLog()
    {
        var log = Log.HoldingUntilOpened();
        log.Info(BuildVersion.StartLine);
        return log;
    }

    /// <summary>
    /// Waits for the content and checks what the command line asked of it; the exit code when the run cannot go on.
    /// All content is checked before any window shows: the game never starts with half a level.
    /// </summary>
    static int? Checked(Task<GameContent> reading, GameOptions options, StartupTimes times, out GameContent content)
    {
        try
        {
            content = reading.GetAwaiter().GetResult();
            times.Mark("content checked");
        }
        catch (ContentException e)
        {
            Console.Error.WriteLine($"gunwall: {e.Message}");
            content = null!;
            return ContentError;
        }
        if (ProblemBeforeStart(options, content) is not { } problem) return null;
        Console.Error.WriteLine($"gunwall: {problem}");
        return GameCommandLine.BadUsage;
    }

    /// <summary>A level the content lacks, or an output file that cannot be written.</summary>
    static string? ProblemBeforeStart(GameOptions options, GameContent content)
    {
        if (options.Level is { } asked && asked > content.Levels.Count) return $"--level {asked}: the game has {content.Levels.Count} levels";
        return OutputFiles.Prepare(options);
    }
}
