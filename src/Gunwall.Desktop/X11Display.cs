using System.Runtime.InteropServices;

namespace Gunwall.Desktop;

/// <summary>
/// Whether the X display named by DISPLAY takes a connection. The window library, told of a display it cannot reach,
/// takes the whole process down while opening its window, so it is asked only once the display has answered.
/// </summary>
internal static class X11Display
{
    /// <summary>True when a connection opens, or when there is no X library to ask (the window library then decides).</summary>
    public static bool Answers(string display)
    {
        try
        {
            // The first Xlib call of the process, as Xlib asks: our button connection opens on a worker while the
            // window library uses its own.
            XInitThreads();
            var connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero) return false;
            XCloseDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    [DllImport("libX11.so.6")] static extern int XInitThreads();
    [DllImport("libX11.so.6")] static extern IntPtr XOpenDisplay(string name);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(IntPtr display);
}
