namespace Gunwall.Runtime.Drawing;

/// <summary>The screen as the game sees it: design size, the real window, frame rate and focus.</summary>
public sealed class ScreenInfo
{
    public const int DefaultFrameRate = 60;

    /// <summary>What platforms without a screen of their own report.</summary>
    public static ScreenInfo Windowless { get; } = new();

    public int DesignWidth => DesignScreen.Width;
    public int DesignHeight => DesignScreen.Height;

    /// <summary>The window's drawable size in window pixels; the design size when headless.</summary>
    public int WindowWidth { get; internal set; } = DesignScreen.Width;
    public int WindowHeight { get; internal set; } = DesignScreen.Height;

    /// <summary>True for a real window, whose size and place are worth remembering.</summary>
    public bool HasWindow { get; internal set; }

    /// <summary>The window's top-left corner on the desktop; 0, 0 when headless.</summary>
    public int WindowX { get; internal set; }
    public int WindowY { get; internal set; }

    public Letterbox Letterbox => Letterbox.Fit(WindowWidth, WindowHeight);

    /// <summary>Frames per second the window paces to; 0 or less runs unpaced.</summary>
    public int TargetFrameRate { get; set; } = DefaultFrameRate;

    public bool IsFullscreen { get; internal set; }

    /// <summary>True while the window has keyboard focus; always true headless.</summary>
    public bool IsFocused { get; internal set; } = true;

    /// <summary>Read by the game: whether to pause play while the window is not focused.</summary>
    public bool PauseOnFocusLoss { get; set; } = true;
}
