using Gunwall.Art;
using Gunwall.Desktop;
using Gunwall.Desktop.Audio;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.App;

/// <summary>
/// The window, opened hidden while the content is read and checked (opening it is the slowest step of a start), and
/// shown only once the run goes on: a content error still stops the game before any window appears. Its icons are
/// painted, and the sound device opened, on workers meanwhile.
/// </summary>
public sealed class EarlyWindow : IDisposable
{
    readonly Task<IReadOnlyList<PixelCanvas>> icons;
    Task<RaylibAudioDevice>? audio;
    DesktopPlatform? window;

    EarlyWindow(DesktopPlatform? window, Task<IReadOnlyList<PixelCanvas>> icons, Log log)
    {
        this.window = window;
        this.icons = icons;
        if (window is not null) audio = Task.Run(() => new RaylibAudioDevice(log));
    }

    public IReadOnlyList<PixelCanvas> Icons => icons.GetAwaiter().GetResult();

    /// <summary>
    /// Null when no window is asked for or there is no display to open one on (the platform's choice then decides as it
    /// always did); one that failed to open is not tried again: <see cref="Show"/> then gives null.
    /// </summary>
    public static EarlyWindow? Open(GameOptions options, Log log) => options.Headless ? null : Open(options.WindowSize, log);

    /// <param name="size">The size to open at; the design size when not known yet (showing the window sets the size asked for).</param>
    public static EarlyWindow? Open((int Width, int Height)? size, Log log)
    {
        if (!DesktopPlatform.DisplayAvailable) return null;
        var icons = Task.Run(() => GameIcon.Paint(GameIcon.WindowSizes));
        var (width, height) = size ?? (DesignScreen.Width, DesignScreen.Height);
        DesktopPlatform.TryCreate(new DesktopOptions { Width = width, Height = height, Hidden = true }, log, out var window);
        return new EarlyWindow(window, icons, log);
    }

    public bool IsOpen => window is not null;

    /// <summary>Uploads the art to the hidden window while the content may still be checked.</summary>
    public void Upload(Atlas atlas) => window?.UseAtlas(atlas);

    /// <summary>Shows the window where and as <paramref name="placement"/> says, with its atlas, and hands it over.</summary>
    public DesktopPlatform? Show(DesktopOptions placement)
    {
        var shown = window;
        window = null;
        if (shown is null) return null;
        if (placement.Atlas is { } atlas && atlas != shown.Atlas) shown.UseAtlas(atlas);
        shown.Show(placement);
        return shown;
    }

    /// <summary>The sound device opened beside the window, handed over once; null after.</summary>
    public IAudioDevice? TakeAudio()
    {
        var opened = audio?.GetAwaiter().GetResult();
        audio = null;
        return opened;
    }

    /// <summary>Closes what was never handed over: the run stopped before its first frame.</summary>
    public void Dispose()
    {
        TakeAudio()?.Dispose();
        window?.Dispose();
        window = null;
    }
}
