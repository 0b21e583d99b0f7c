using Gunwall.Bot;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Platform;
using Gunwall.Runtime.Platform.Desktop;

namespace Gunwall.App;

/// <summary>The window when one can open and was asked for, otherwise the headless backend; a replay script or the bot wraps either.</summary>
public sealed class PlatformChoice
{
    PlatformChoice(IPlatform platform, bool headless, AutoplayInput? autoplay, MonkeyInput? monkey)
    {
        Platform = platform;
        Headless = headless;
        Autoplay = autoplay;
        Monkey = monkey;
    }

    public IPlatform Platform { get; }
    public bool Headless { get; }

    /// <summary>The bot's input when --autoplay was asked for; it tells when its level is over.</summary>
    public AutoplayInput? Autoplay { get; }

    /// <summary>The random input when --monkey was asked for.</summary>
    public MonkeyInput? Monkey { get; }

    /// <summary>Throws <see cref="InputScriptException"/> when the replay script is broken, or when a replay and the bot are both asked for.</summary>
    /// <param name="monkeySeed">Seeds the random input of --monkey.</param>
    public static PlatformChoice Create(GameOptions options, Log log, Atlas atlas, int monkeySeed = 0)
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
                Width = options.WindowSize?.Width ?? 1280,
                Height = options.WindowSize?.Height ?? 720,
                Fullscreen = options.Fullscreen,
                Atlas = atlas,
            };
            if (DesktopPlatform.TryCreate(desktop, log, out var window))
            {
                platform = window!;
                headless = false;
            }
            else
            {
                log.Warning("Running headless: no window could open");
            }
        }
        var autoplay = options.Autoplay ? new AutoplayInput() : null;
        // The monkey never presses Exit: quitting would end the soak run early.
        var monkey = options.MonkeySeconds is null ? null : new MonkeyInput(monkeySeed, static target => target.Owner.Name != "Exit");
        IInputSource? source = script ?? (IInputSource?)autoplay ?? monkey;
        if (source is not null) platform = new ScriptedInputPlatform(source, platform);
        return new PlatformChoice(platform, headless, autoplay, monkey);
    }

    /// <summary>Saves the last frame; the log says why when there is none to save.</summary>
    public void SaveScreenshot(string? path, Log log)
    {
        if (path is null) return;
        string full = System.IO.Path.GetFullPath(path);
        if (!Platform.SaveScreenshot(full)) log.Warning($"No screenshot saved to {full}: there is no window");
    }
}
