using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.Platform;

/// <summary>The seam to the machine: window, drawing, input devices. Desktop and headless backends sit behind it.</summary>
public interface IPlatform : IDisposable
{
    string Name { get; }

    /// <summary>True once the player closed the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Writes this frame's pointer and keys into the host's input.</summary>
    void SampleInput(GameHost host);

    /// <summary>Draws the frame of the active scene.</summary>
    void Present(GameHost host);

    /// <summary>Window size, frame rate and focus; platforms without a window share a fixed design-size screen.</summary>
    ScreenInfo Screen => ScreenInfo.Windowless;

    /// <summary>Switches borderless fullscreen on or off; nothing where there is no window.</summary>
    void SetFullscreen(bool on) { }

    /// <summary>Saves the last presented frame as a PNG at a full path; false where there is nothing to save.</summary>
    bool SaveScreenshot(string fullPath) => false;

    /// <summary>After a crash: shows the message in the window until the player closes it or presses a key; nothing without a window.</summary>
    void ShowCrash(string message) { }
}
