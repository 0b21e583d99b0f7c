using System.ComponentModel;
using System.Diagnostics;

namespace Gunwall.Home;

/// <summary>
/// Opens an address with the desktop's own opener: xdg-open on Linux, the shell elsewhere. The address is one
/// argument, never part of a command line, so nothing in it is read as a command.
/// </summary>
public sealed class DesktopLinkOpener : ILinkOpener
{
    public bool TryOpen(Uri address)
    {
        var start = OperatingSystem.IsLinux()
            ? new ProcessStartInfo("xdg-open") { UseShellExecute = false, ArgumentList = { address.AbsoluteUri } }
            : new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true };
        try
        {
            using var process = Process.Start(start);
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return false;
        }
    }
}
