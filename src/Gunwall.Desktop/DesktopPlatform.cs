using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Platform;
using Raylib_cs;

namespace Gunwall.Desktop;

/// <summary>
/// The Raylib window: resizable, the design screen letterboxed inside it, F11 or Alt+Enter for borderless
/// fullscreen. Only one can be open per process (Raylib keeps a single window).
/// </summary>
public sealed partial class DesktopPlatform : IPlatform
{
    static int windowsOpen;

    readonly Log log;
    readonly DrawList drawList;
    readonly FrameMesh mesh = new();
    readonly AtlasTextures textures;
    readonly QuadBatch batch = new();
    // Our own X connection opens on a worker once the window library has set Xlib up for threads, and is first
    // needed at the first input poll: connecting took a tenth of the time from the window's opening to the first frame.
    readonly Task<X11ButtonEvents?> buttonsOpening = Task.Run(X11ButtonEvents.TryOpen);
    X11ButtonEvents? buttons;
    bool buttonsKnown;
    readonly List<bool> buttonEdges = new(8);
    int appliedFrameRate;
    bool disposed;

    DesktopPlatform(DesktopOptions options, Log log)
    {
        this.log = log;
        drawList = new DrawList(options.Atlas);
        textures = new AtlasTextures(log);
        Screen.HasWindow = true;
        Screen.TargetFrameRate = options.TargetFrameRate;
        appliedFrameRate = options.TargetFrameRate;
        Raylib.SetTargetFPS(Math.Max(0, options.TargetFrameRate));
        // Escape belongs to the game (pause), not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (!options.Hidden) Place(options, reveal: false);
        RefreshScreen();
    }

    public string Name => "desktop";

    public bool CloseRequested => !disposed && Raylib.WindowShouldClose();

    public ScreenInfo Screen { get; } = new();

    public Atlas Atlas
    {
        get => drawList.Atlas;
        set => drawList.Atlas = value;
    }

    /// <summary>Draws from <paramref name="atlas"/> from now on and uploads it at once, so the first frame does not wait for it.</summary>
    public void UseAtlas(Atlas atlas)
    {
        Atlas = atlas;
        textures.IdOf(atlas);
    }

    /// <summary>Items, quads and texture or clip runs of the last presented frame.</summary>
    public int LastItemCount { get; private set; }
    public int LastQuadCount => mesh.QuadCount;
    public int LastSegmentCount => mesh.SegmentCount;

    /// <summary>Stopwatch ticks the last frame spent building its draw list and mesh, and pushing the mesh to Raylib.</summary>
    public long LastBuildTicks { get; private set; }
    public long LastSubmitTicks { get; private set; }

    /// <summary>
    /// Opens the window, or explains in the log why it cannot. On Linux a missing DISPLAY and WAYLAND_DISPLAY is
    /// caught before Raylib is touched, because a failed window open can take the process down.
    /// </summary>
    public static bool TryCreate(DesktopOptions options, Log log, out DesktopPlatform? platform)
    {
        platform = null;
        if (OperatingSystem.IsLinux() && !HasDisplay(Environment.GetEnvironmentVariable))
        {
            log.Warning("No display (DISPLAY and WAYLAND_DISPLAY are unset): cannot open a window");
            return false;
        }
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display && !X11Display.Answers(display))
        {
            log.Warning($"The X display {display} does not answer: cannot open a window");
            return false;
        }
        if (Interlocked.CompareExchange(ref windowsOpen, 1, 0) != 0)
        {
            log.Warning("A window is already open in this process");
            return false;
        }
        if (!OpenWindow(options, log))
        {
            Volatile.Write(ref windowsOpen, 0);
            return false;
        }
        platform = new DesktopPlatform(options, log);
        return true;
    }

    public void SampleInput(GameHost host)
    {
        RefreshScreen();
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (IsAltHeld() && Raylib.IsKeyPressed(KeyboardKey.Enter))) ToggleFullscreen();
        DesktopInput.Sample(host.Input, Screen.Letterbox, Buttons(), buttonEdges);
    }

    public void SetFullscreen(bool on)
    {
        if (on != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) ToggleFullscreen();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        textures.Dispose();
        batch.Dispose();
        Buttons()?.Dispose();
        Raylib.CloseWindow();
        Volatile.Write(ref windowsOpen, 0);
    }

    static bool OpenWindow(DesktopOptions options, Log log)
    {
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags((options.Resizable ? ConfigFlags.ResizableWindow : 0) | (options.Hidden ? ConfigFlags.HiddenWindow : 0));
            Raylib.InitWindow(options.Width, options.Height, options.Title);
        }
        catch (DllNotFoundException e)
        {
            log.Warning($"The window library cannot be loaded: {e.Message}");
            return false;
        }
        if (Raylib.IsWindowReady()) return true;
        log.Warning("The window did not open");
        Raylib.CloseWindow();
        return false;
    }

    /// <summary>Shows a window opened hidden, at the size, place and state given, with their icons.</summary>
    public void Show(DesktopOptions placement)
    {
        if (!Raylib.IsWindowState(ConfigFlags.HiddenWindow)) return;
        if (placement.Width != Raylib.GetScreenWidth() || placement.Height != Raylib.GetScreenHeight()) Raylib.SetWindowSize(placement.Width, placement.Height);
        Place(placement, reveal: true);
        RefreshScreen();
    }

    // The corner is placed before the window shows, so it never appears elsewhere first.
    void Place(DesktopOptions placement, bool reveal)
    {
        WindowIcon.Apply(placement.Icons);
        if (placement.X is { } x && placement.Y is { } y) Raylib.SetWindowPosition(x, y);
        if (reveal) Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (placement.Fullscreen) ToggleFullscreen();
    }

    void ToggleFullscreen()
    {
        Raylib.ToggleBorderlessWindowed();
        log.Info(Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) ? "Borderless fullscreen on" : "Borderless fullscreen off");
    }

    void RefreshScreen()
    {
        Screen.WindowWidth = Raylib.GetScreenWidth();
        Screen.WindowHeight = Raylib.GetScreenHeight();
        Screen.IsFocused = Raylib.IsWindowFocused();
        var corner = Raylib.GetWindowPosition();
        Screen.WindowX = (int)corner.X;
        Screen.WindowY = (int)corner.Y;
        Screen.IsFullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen();
        if (Screen.TargetFrameRate == appliedFrameRate) return;
        appliedFrameRate = Screen.TargetFrameRate;
        Raylib.SetTargetFPS(Math.Max(0, appliedFrameRate));
    }

    X11ButtonEvents? Buttons()
    {
        if (buttonsKnown) return buttons;
        buttons = buttonsOpening.GetAwaiter().GetResult();
        buttonsKnown = true;
        log.Debug(buttons is null ? "mouse buttons from the window library's polls" : "mouse buttons from the X server's events");
        return buttons;
    }

    static bool IsAltHeld() => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    /// <summary>False where no window can open: on Linux with no display to open it on.</summary>
    public static bool DisplayAvailable => !OperatingSystem.IsLinux() || HasDisplay(Environment.GetEnvironmentVariable);

    internal static bool HasDisplay(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
}
