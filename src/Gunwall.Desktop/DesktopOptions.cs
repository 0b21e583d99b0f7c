using Gunwall.Runtime.Drawing;

namespace Gunwall.Desktop;

/// <summary>How the window opens.</summary>
public sealed class DesktopOptions
{
    public int Width { get; init; } = DesignScreen.Width;
    public int Height { get; init; } = DesignScreen.Height;
    public string Title { get; init; } = "Gunwall";

    /// <summary>Frames per second to pace to; 0 or less runs as fast as drawing allows.</summary>
    public int TargetFrameRate { get; init; } = ScreenInfo.DefaultFrameRate;

    /// <summary>Where the window's top-left corner goes on the desktop; where the system puts it when unset.</summary>
    public int? X { get; init; }
    public int? Y { get; init; }

    public bool Resizable { get; init; } = true;

    /// <summary>Open the window hidden; <see cref="DesktopPlatform.Show"/> shows it.</summary>
    public bool Hidden { get; init; }

    /// <summary>Start in borderless fullscreen.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>The window's icon in the sizes the desktop may pick from.</summary>
    public IReadOnlyList<PixelCanvas> Icons { get; init; } = [];

    /// <summary>The atlas the game's pictures come from; it can also be set later on the platform.</summary>
    public Atlas? Atlas { get; init; }
}
