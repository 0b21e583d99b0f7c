using System.CommandLine;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.App;

/// <summary>
/// A start with everything slow under way at once, from the process's first moment: the built-in content, the art and
/// the sounds load and the command line is parsed on workers, while this thread opens the window hidden (the slowest
/// step of a start, and one only the main thread may take). The window shows only once the command line and the
/// content passed: a bad one still stops the game before any window appears.
/// </summary>
public sealed class StartInAdvance : IDisposable
{
    readonly Task<ParseResult> commandLine;
    Log? log;
    EarlyWindow? window;

    StartInAdvance(string[] args)
    {
        // Only a start that may open a window keeps the record, so a headless run or a printed help never replaces it.
        if (UnparsedArguments.MayOpenWindow(args)) StartupProfile.Begin();
        Content = new ContentInAdvance();
        Times = new StartupTimes();
        // The help and the version are printed straight away: nothing slow to start for them.
        if (UnparsedArguments.OnlyPrint(args))
        {
            commandLine = Task.FromResult(Parse(args));
            return;
        }
        commandLine = Task.Run(() => Parse(args));
        log = GameApp.StartLog();
        Sounds = new SoundStartup(Times);
        Art = GameApp.BeginArt(Times);
        if (UnparsedArguments.MayOpenWindow(args)) window = EarlyWindow.Open(size: null, log);
        if (window is { IsOpen: true }) Times.Mark("hidden window open");
    }

    internal ContentInAdvance Content { get; }

    internal StartupTimes Times { get; }

    /// <summary>Null when the command line only asks for its help or the version.</summary>
    internal SoundStartup? Sounds { get; }

    internal Task<Atlas>? Art { get; }

    public static StartInAdvance Begin(string[] args) => new(args);

    ParseResult Parse(string[] args) => GameCommandLine.Parse(args, options => GameApp.Run(options, this));

    /// <summary>Runs what the command line asks for, or prints what is wrong with it (exit code 2).</summary>
    public int Run() => GameCommandLine.Run(commandLine.GetAwaiter().GetResult());

    /// <summary>The log the start wrote to, handed over once.</summary>
    internal Log TakeLog()
    {
        var taken = log ?? GameApp.StartLog();
        log = null;
        return taken;
    }

    /// <summary>The window opened hidden, handed over once; closed unseen when the run wants none after all.</summary>
    internal EarlyWindow? TakeWindow(GameOptions options)
    {
        var taken = window;
        window = null;
        if (!options.Headless) return taken;
        taken?.Dispose();
        return null;
    }

    /// <summary>Closes what was never handed over: the run stopped at its command line.</summary>
    public void Dispose()
    {
        window?.Dispose();
        window = null;
        log?.Dispose();
        log = null;
    }
}
