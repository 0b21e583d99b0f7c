using Gunwall.Art;
using Gunwall.Bot;
using Gunwall.Desktop;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Platform;
using Gunwall.Settings;
using Gunwall.Tour;

namespace Gunwall.App;

/// <summary>The window when one can open and was asked for, otherwise the headless backend; a replay script or the bot wraps either.</summary>
public sealed class PlatformChoice
{
    PlatformChoice(IPlatform platform, bool headless, AutoplayInput? autoplay, MonkeyInput? monkey, ScriptedInput? script, InputRecorder? recorder, int seed)
    {
        Monkey = monkey;
        Seed = seed;
        Platform = platform;
        Headless = headless;
        Autoplay = autoplay;
        Script = script;
        Recorder = recorder;
    }

    public IPlatform Platform { get; }
    public bool Headless { get; }

    /// <summary>The bot's input when --autoplay was asked for; it tells when its level is over.</summary>
    public AutoplayInput? Autoplay { get; }

    /// <summary>The tour's input when --tour was asked for; it names the stop each frame belongs to.</summary>
    public TourInput? Tour { get; private init; }

    /// <summary>The random input when --monkey was asked for.</summary>
    public MonkeyInput? Monkey { get; }

    /// <summary>The run's seed: the command line's, else the recording's, else a fresh one.</summary>
    public int Seed { get; }

    /// <summary>The replay given with --input; a recording brings its seed and frame step.</summary>
    public ScriptedInput? Script { get; }

    /// <summary>What --record writes at the end of the session.</summary>
    public InputRecorder? Recorder { get; }

    /// <summary>Throws <see cref="InputScriptException"/> when the replay script is broken, or when a replay and the bot are both asked for.</summary>
    /// <param name="early">The window opened hidden while the content was checked, shown here; else one opens here.</param>
    public static PlatformChoice Create(GameOptions options, Log log, Atlas atlas, WindowChoice placement, EarlyWindow? early = null)
    {
        if (options.Autoplay && options.InputPath is not null)
            throw new InputScriptException("--input and --autoplay cannot be used together: both would drive the pointer");
        var script = options.InputPath is null ? null : ScriptedInput.Load(options.InputPath);
        IPlatform platform = new HeadlessPlatform { Atlas = atlas };
        bool headless = true;
        if (!options.Headless)
        {
            var desktop = new DesktopOptions
            {
                Width = placement.Width,
                Height = placement.Height,
                X = placement.X,
                Y = placement.Y,
                Fullscreen = placement.Fullscreen,
                Atlas = atlas,
                Icons = early?.Icons ?? GameIcon.Paint(GameIcon.WindowSizes),
            };
            var window = early is not null ? early.Show(desktop) : DesktopPlatform.TryCreate(desktop, log, out var opened) ? opened : null;
            if (window is not null)
            {
                platform = window;
                headless = false;
            }
            else
            {
                log.Warning("Running headless: no window could open");
            }
        }
        int seed = options.SeedGiven ? options.Seed : script?.Seed ?? Environment.TickCount;
        if (options.SeedGiven && script?.Seed is { } recorded && recorded != options.Seed)
            log.Warning($"--seed {options.Seed} is used, not the recording's seed {recorded}: the replay will not be the recorded run");
        var autoplay = options.Autoplay ? new AutoplayInput(seed) : null;
        // The monkey never presses Exit, which would end the soak run early, nor confirms erasing progress,
        // which would send every later Play to the tutorial and keep the levels out of reach.
        var monkey = options.MonkeySeconds is null ? null : new MonkeyInput(seed, static target => target.Owner.Name is not ("Exit" or "Erase"));
        var tour = options.Tour ? new TourInput(new AutoplayInput(seed)) : null;
        IInputSource? source = script ?? (IInputSource?)autoplay ?? (IInputSource?)monkey ?? tour;
        if (source is not null) platform = new ScriptedInputPlatform(source, platform);
        var recorder = options.RecordPath is null ? null : new InputRecorder();
        if (recorder is not null) platform = new RecordingPlatform(platform, recorder);
        return new PlatformChoice(platform, headless, autoplay, monkey, script, recorder, seed) { Tour = tour };
    }

    /// <summary>Writes what --record captured; a failed write is told on standard error and in the log, and loses nothing else.</summary>
    public bool SaveRecording(string path, int seed, double step, Log log)
    {
        if (Recorder is null) return false;
        try
        {
            Recorder.Save(path, seed, step);
            log.Info($"Recording of {Recorder.Events.Count} input events saved to {System.IO.Path.GetFullPath(path)}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The recording could not be written to {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>Saves the last frame; the log says why when there is none to save.</summary>
    public void SaveScreenshot(string? path, Log log)
    {
        if (path is null) return;
        string full = System.IO.Path.GetFullPath(path);
        if (!Platform.SaveScreenshot(full)) log.Warning($"No screenshot saved to {full}: there is no window");
    }
}
