/*
 * Turns the argument strings into a GameOptions record and hands it to the run callback, or prints
 * the errors and returns exit code 2. The options are static fields, and the static constructor
 * attaches the checks that concern one option alone. Build puts those shared options under a new
 * root command and adds the checks that compare options with each other. Parsing only collects
 * errors; the game starts when Run invokes an error-free result, whose action calls Read and then
 * the callback, and the callback's return value becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.TutorialPrompts;

namespace Gunwall.App;

/// <summary>The game's command line: options, their checks and the exit code for bad input.</summary>
public static class GameCommandLine
{
    /// <summary>
    /// Not only for parse errors: GameApp returns it too when PlatformChoice.Create throws
    /// InputScriptException, which happens after parsing has succeeded.
    /// </summary>
    public const int BadUsage = 2;

    static readonly Option<bool> Headless = new("--headless") { Description = "Run with no window and no sound, frames at a fixed step of 1/60 s as fast as possible" };
    /// <summary>
    /// Left null when absent, so that GameApp can fall back to the length of a replayed recording;
    /// giving --seconds turns that fallback off.
    /// </summary>
    static readonly Option<int?> Frames = new("--frames") { Description = "Stop after N frames and exit 0" };
    static readonly Option<double?> Seconds = new("--seconds") { Description = "Stop after S seconds of game time and exit 0" };
    /// <summary>
    /// Nullable so that an explicit --seed 0 can be told from no seed at all.
    /// </summary>
    static readonly Option<int?> Seed = new("--seed") { Description = "Seed of the random generator (the same seed and a fixed step replay a game)" };
    static readonly Option<string?> Prefs = new("--prefs") { Description = "Preferences file to use instead of the player's own" };
    static readonly Option<string?> Report = new("--report") { Description = "Write a JSON report at exit to PATH ('-' for standard output)" };
    static readonly Option<string?> Trace = new("--trace") { Description = "Write game events as JSON Lines to PATH ('-' for standard output)" };
    static readonly Option<string?> LogFile = new("--log") { Description = "Log file to use instead of the default one" };
    static readonly Option<string?> Screenshot = new("--screenshot") { Description = "Save a PNG of the last frame at exit (window only)" };
    static readonly Option<string?> InputScript = new("--input") { Description = "Replay pointer and key events from a JSON file" };
    static readonly Option<string?> Content = new("--content") { Description = "Read content files (levels, enemies, guns) from DIR; missing ones fall back to the built-in files" };
    /// <summary>
    /// Kept as text, because the size is parsed twice by ParseSize: once to validate it and once in
    /// Read.
    /// </summary>
    static readonly Option<string?> Window = new("--window") { Description = "Window size as WxH, e.g. 1600x900" };
    static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Start in borderless fullscreen" };
    static readonly Option<bool> FixedStep = new("--fixed-step") { Description = "Advance frames at a fixed 1/60 s in the window too (replays exactly)" };
    static readonly Option<bool> Developer = new("--dev") { Description = "Developer mode: test keys, test buttons and the frame-time line" };
    static readonly Option<int?> Level = new("--level") { Description = "Open level N straight away in the play scene" };
    static readonly Option<bool> Tutorial = new("--tutorial") { Description = "Open the tutorial (the first level with its hints) straight away" };
    static readonly Option<bool> Endless = new("--endless") { Description = "Open the endless siege straight away (its waves come from --seed)" };
    static readonly Option<bool> Autoplay = new("--autoplay") { Description = "Let a bot play through the same pointer and buttons a person uses" };
    static readonly Option<bool> Tour = new("--tour") { Description = "Tap through the home menu, the level map, every shop tab and level 1 (played by the bot) and back, then exit 0; the report gives the worst frame of each stop" };
    static readonly Option<bool> NoAds = new("--no-ads") { Description = "Run without the (simulated) advertisements" };
    static readonly Option<double?> Monkey = new("--monkey") { Description = "Play S seconds of random taps, drags and keys (seeded by --seed) through every scene, then exit 0" };
    static readonly Option<string?> Record = new("--record") { Description = "Write this session's input with its seed to FILE, a script that --input replays exactly" };
    static readonly Option<double?> CrashAfter = new("--crash-after") { Description = "Developer test: crash on purpose after S seconds (needs --dev)" };
    static readonly Option<string?> ExportIcon = new("--export-icon") { Description = "Developer tool: write the game's icon as PNG and ICO files into DIR and exit (needs --dev)" };

    /// <summary>
    /// Runs once, after the field initialisers above, so the options exist by now. Attaching the
    /// validators here rather than in Build keeps a second Build from adding them again to the same
    /// shared options and reporting each mistake twice.
    /// </summary>
    static GameCommandLine()
    {
        CommandLineChecks.WholeNumber(Frames, 1, "--frames must be 1 or more");
        CommandLineChecks.Number(Seconds, allowZero: false, "--seconds must be a positive number");
        CommandLineChecks.Number(Monkey, allowZero: false, "--monkey must be a positive number of seconds");
        // The lowest int as the minimum rules out no seed, so negative seeds are allowed.
        CommandLineChecks.WholeNumber(Seed, int.MinValue, "--seed takes a whole number");
        // Levels count from 1: GameApp opens content.Levels[n - 1], so 0 would index before the
        // list. The highest level depends on the content, which parsing does not load, so it is
        // not tested here.
        CommandLineChecks.WholeNumber(Level, 1, "--level must be 1 or more");
        Window.Validators.Add(r => Check(r, t => ParseSize(t) is null, "--window takes WxH with sizes from 320x180 to 7680x4320"));
        CommandLineChecks.NotEmpty(Prefs);
        CommandLineChecks.NotEmpty(LogFile);
        CommandLineChecks.OutputFile(Report, allowStandardOutput: true);
        CommandLineChecks.OutputFile(Trace, allowStandardOutput: true);
        CommandLineChecks.OutputFile(Screenshot, allowStandardOutput: false);
        CommandLineChecks.InputFile(InputScript);
        CommandLineChecks.ExistingFolder(Content);
        CommandLineChecks.Number(CrashAfter, allowZero: true, "--crash-after must be 0 or a positive number");
        CommandLineChecks.OutputFile(Record, allowStandardOutput: false);
        CommandLineChecks.NotEmpty(ExportIcon);
    }

    public static RootCommand Build(Func<GameOptions, int> run)
    {
        // A new option needs three places: its field, this list (without which the parser rejects
        // it as unknown) and Read, which copies its value into GameOptions.
        var root = new RootCommand("Gunwall: hold the wall against waves of enemies.")
        {
            Headless, Frames, Seconds, Seed, Prefs, Report, Trace, LogFile, Screenshot, InputScript, Content, Window, Fullscreen, FixedStep, Developer, Level, Tutorial, Endless, Autoplay, NoAds,
            Record, CrashAfter, ExportIcon, Monkey, Tour,
        };
        foreach (var option in CampaignCommandLine.All) root.Options.Add(option);
        root.Validators.Add(CommandLineChecks.NotRepeated);
        // These rules add errors without stopping at the first, so one command line can get
        // several messages: --endless --tutorial --level 2 breaks both of the first two.
        root.Validators.Add(r =>
        {
            // A result that is not implicit means the option was typed by the user, whatever its
            // value, so --tutorial false still conflicts with --level.
            if (r.GetResult(Tutorial) is { Implicit: false } && r.GetResult(Level) is { Implicit: false }) r.AddError("--tutorial and --level cannot be used together: both choose the scene to open");
            if (r.GetResult(Endless) is { Implicit: false } && (r.GetResult(Tutorial) is { Implicit: false } || r.GetResult(Level) is { Implicit: false }))
                r.AddError("--endless cannot be used with --level or --tutorial: each chooses the scene to open");
            // Held in a variable because both the monkey rule and the tour rule need it; --tour
            // --monkey 5 is reported once, by the tour rule.
            bool monkey = r.GetResult(Monkey) is { Implicit: false };
            if (monkey && (r.GetResult(InputScript) is { Implicit: false } || r.GetResult(Autoplay) is { Implicit: false }))
                r.AddError("--monkey cannot be used with --input or --autoplay: each would drive the pointer");
            if (r.GetResult(Tour) is { Implicit: false } && (monkey || r.GetResult(InputScript) is { Implicit: false } || r.GetResult(Autoplay) is { Implicit: false }))
                r.AddError("--tour cannot be used with --input, --autoplay or --monkey: each would drive the pointer");
            if (r.GetResult(Tour) is { Implicit: false } && (r.GetResult(Tutorial) is { Implicit: false } || r.GetResult(Level) is { Implicit: false } || r.GetResult(Endless) is { Implicit: false }))
                r.AddError("--tour starts at the first scene: it cannot be used with --level, --tutorial or --endless");
            // Here the value counts, not the presence: --dev false leaves developer mode off, and
            // the two options below are refused.
            bool developer = r.GetValue(Developer);
            if (!developer && r.GetResult(CrashAfter) is { Implicit: false }) r.AddError("--crash-after is a developer test and needs --dev");
            if (!developer && r.GetResult(ExportIcon) is { Implicit: false }) r.AddError("--export-icon is a developer tool and needs --dev");
            CampaignCommandLine.Check(r);
        });
        // Reached through Invoke, which Run calls only when there are no errors, so Read sees
        // values that have passed the checks.
        root.SetAction(result => run(Read(result)));
        return root;
    }

    /// <summary>Parses and runs; parse errors print a message and give exit code 2.</summary>
    public static int Run(string[] args, Func<GameOptions, int> run) => Run(Parse(args, run));

    /// <summary>Parses only: any thread may, and the run happens where <see cref="Run(ParseResult)"/> is called.</summary>
    public static ParseResult Parse(string[] args, Func<GameOptions, int> run) => Build(run).Parse(args);

    public static int Run(ParseResult result)
    {
        // With errors, Invoke is skipped, so the library's own error output and exit code do not
        // replace the lines and the code below.
        if (result.Errors.Count == 0) return result.Invoke();
        foreach (var error in result.Errors) Console.Error.WriteLine($"gunwall: {error.Message}");
        Console.Error.WriteLine("gunwall: try --help");
        return BadUsage;
    }

    static GameOptions Read(ParseResult r)
    {
        // The record holds a plain int plus SeedGiven: without --seed it gets 0 and false, and
        // PlatformChoice then takes the recording's seed or a fresh one instead of that 0.
        var seed = r.GetValue(Seed);
        return CampaignCommandLine.Read(r, new GameOptions
        {
            Headless = r.GetValue(Headless),
            Frames = r.GetValue(Frames),
            Seconds = r.GetValue(Seconds),
            Seed = seed ?? 0,
            SeedGiven = seed.HasValue,
            PrefsPath = r.GetValue(Prefs),
            ReportPath = r.GetValue(Report),
            TracePath = r.GetValue(Trace),
            LogPath = r.GetValue(LogFile),
            ScreenshotPath = r.GetValue(Screenshot),
            InputPath = r.GetValue(InputScript),
            ContentDirectory = r.GetValue(Content),
            WindowSize = r.GetValue(Window) is { } w ? ParseSize(w) : null,
            Fullscreen = r.GetValue(Fullscreen),
            FixedStep = r.GetValue(FixedStep),
            Developer = r.GetValue(Developer),
            Level = r.GetValue(Level),
            Tutorial = r.GetValue(Tutorial),
            Endless = r.GetValue(Endless),
            Autoplay = r.GetValue(Autoplay),
            Tour = r.GetValue(Tour),
            NoAds = r.GetValue(NoAds),
            MonkeySeconds = r.GetValue(Monkey),
            RecordPath = r.GetValue(Record),
            CrashAfterSeconds = r.GetValue(CrashAfter),
            ExportIconDirectory = r.GetValue(ExportIcon),
        });
    }

    /// <summary>Range checks run on the raw token; a token of the wrong type is reported by the parser itself.</summary>
    internal static void Check(OptionResult result, Func<string, bool> isBad, string message)
    {
        // An option without tokens is passed over, and only the first token is tested. For
        // --window 100x100 the message ends with "not '100x100'".
        if (result.Tokens.Count > 0 && isBad(result.Tokens[0].Value)) result.AddError($"{message}, not '{result.Tokens[0].Value}'");
    }

    internal static (int Width, int Height)? ParseSize(string text)
    {
        // Lower-casing first lets 1600X900 through. The split must give exactly two parts, so 1600
        // and 1600x900x2 both return null.
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length != 2 || !TryParseSize(parts[0], out int w) || !TryParseSize(parts[1], out int h)) return null;
        // Both ends are inclusive: 320x180 is accepted, 319x180 gives null.
        return w is >= 320 and <= 7680 && h is >= 180 and <= 4320 ? (w, h) : null;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so signs, spaces and an empty part (as in x900) fail,
    /// and a number too large for int returns false instead of throwing.
    /// </summary>
    static bool TryParseSize(string text, out int size) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out size);
}
