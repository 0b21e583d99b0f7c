using Gunwall.Art;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Storage;

namespace Gunwall.App;

public static partial class GameApp
{
    /// <summary>Sets the sounds, the art and the content going on workers, before anything waits for one of them.</summary>
    static (SoundStartup Sounds, Task<Atlas> Art, Task<GameContent> Content) BeginWork(GameOptions options, ContentInAdvance? inAdvance, StartupTimes times)
    {
        var sounds = new SoundStartup(times);
        // The art comes from its cache (or is painted) while the content is read and checked.
        var art = Task.Run(() =>
        {
            var atlas = GameArt.Build();
            times.Mark("art ready");
            return atlas;
        });
        var content = inAdvance?.For(options.ContentDirectory) ?? Task.Run(() => GameContent.Load(options.ContentDirectory));
        content.ContinueWith(_ => times.Mark("content read"), TaskScheduler.Default);
        return (sounds, art, content);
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
