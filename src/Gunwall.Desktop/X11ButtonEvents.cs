using System.Runtime.InteropServices;

namespace Gunwall.Desktop;

/// <summary>
/// The left mouse button's presses and releases as the X server saw them, in order, from a connection of our own.
/// The window library keeps only the button's state at each poll, so a click whose press and release both land
/// between two polls (a fast click, or a scripted one) would vanish; these events keep it. Raw events are sent to
/// every client that asks for them and take nothing from the window's own. Where there is no X server (or no XInput 2),
/// nothing opens and the window library's state serves alone.
/// </summary>
internal sealed class X11ButtonEvents : IDisposable
{
    const string X11 = "libX11.so.6";
    const string Xi = "libXi.so.6";
    const int GenericEvent = 35;
    const int RawButtonPress = 15;
    const int RawButtonRelease = 16;
    const int AllDevices = 0;
    const int LeftButton = 1;
    const int RightButton = 3;
    const int EventSize = 192;

    // Offsets in the 64-bit layouts of XGenericEventCookie and XIRawEvent.
    const int ExtensionOffset = 32;
    const int EventTypeOffset = 36;
    const int DataOffset = 48;
    const int DeviceOffset = 48;
    const int SourceOffset = 52;
    const int DetailOffset = 56;

    readonly IntPtr display;
    readonly int opcode;
    readonly IntPtr eventBuffer = Marshal.AllocHGlobal(EventSize);
    bool disposed;

    X11ButtonEvents(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    /// <summary>Connects and asks for raw button events, or returns null where that cannot be done.</summary>
    public static X11ButtonEvents? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 || !SelectRawButtons(display))
            {
                XCloseDisplay(display);
                return null;
            }
            return new X11ButtonEvents(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>True when the right button went down between the last two calls of <see cref="Drain"/>.</summary>
    public bool RightPressed { get; private set; }

    /// <summary>Appends the left button's presses (true) and releases (false) that came since the last call.</summary>
    public void Drain(List<bool> edges)
    {
        RightPressed = false;
        if (disposed) return;
        while (XPending(display) > 0)
        {
            XNextEvent(display, eventBuffer);
            if (Marshal.ReadInt32(eventBuffer) != GenericEvent || Marshal.ReadInt32(eventBuffer, ExtensionOffset) != opcode) continue;
            if (XGetEventData(display, eventBuffer) == 0) continue;
            int type = Marshal.ReadInt32(eventBuffer, EventTypeOffset);
            var data = Marshal.ReadIntPtr(eventBuffer, DataOffset);
            // Each press comes once from the device itself and again through the pointer it drives: keep the first.
            bool own = Marshal.ReadInt32(data, DeviceOffset) == Marshal.ReadInt32(data, SourceOffset);
            int button = Marshal.ReadInt32(data, DetailOffset);
            if (own && button == LeftButton && type is RawButtonPress or RawButtonRelease)
            {
                edges.Add(type == RawButtonPress);
            }
            if (own && button == RightButton && type == RawButtonPress) RightPressed = true;
            XFreeEventData(display, eventBuffer);
        }
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        XCloseDisplay(display);
        Marshal.FreeHGlobal(eventBuffer);
    }

    static bool SelectRawButtons(IntPtr display)
    {
        int major = 2, minor = 2;
        if (XIQueryVersion(display, ref major, ref minor) != 0) return false;
        var mask = Marshal.AllocHGlobal(3);
        var selection = Marshal.AllocHGlobal(16);
        try
        {
            Marshal.WriteByte(mask, 0, 0);
            Marshal.WriteByte(mask, 1, 1 << (RawButtonPress - 8));
            Marshal.WriteByte(mask, 2, 1 << (RawButtonRelease - 16));
            Marshal.WriteInt32(selection, 0, AllDevices);
            Marshal.WriteInt32(selection, 4, 3);
            Marshal.WriteIntPtr(selection, 8, mask);
            bool selected = XISelectEvents(display, XDefaultRootWindow(display), selection, 1) == 0;
            XFlush(display);
            return selected;
        }
        finally
        {
            Marshal.FreeHGlobal(selection);
            Marshal.FreeHGlobal(mask);
        }
    }

    [DllImport(X11)] static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11)] static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] static extern int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);
    [DllImport(X11)] static extern int XPending(IntPtr display);
    [DllImport(X11)] static extern int XNextEvent(IntPtr display, IntPtr eventReturn);
    [DllImport(X11)] static extern int XGetEventData(IntPtr display, IntPtr cookie);
    [DllImport(X11)] static extern void XFreeEventData(IntPtr display, IntPtr cookie);
    [DllImport(X11)] static extern int XFlush(IntPtr display);
    [DllImport(Xi)] static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [DllImport(Xi)] static extern int XISelectEvents(IntPtr display, IntPtr window, IntPtr masks, int count);
}
