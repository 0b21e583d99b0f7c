namespace Gunwall.Runtime.Common;

/// <summary>
/// The player's own folders for the game, found the way each desktop expects: the XDG base directories on Linux
/// (and other Unix desktops), the application data folders on Windows, Library on macOS. Never the working directory.
/// </summary>
public static class PlayerFolders
{
    /// <summary>Progress and settings.</summary>
    public static string Data() =>
        OperatingSystem.IsWindows() ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Gunwall")
        : OperatingSystem.IsMacOS() ? Path.Combine(Home(), "Library", "Application Support", "Gunwall")
        : Path.Combine(XdgDirectories.DataHome(), "gunwall");

    /// <summary>The log and crash reports: what a run leaves behind that is not progress.</summary>
    public static string State() =>
        OperatingSystem.IsWindows() ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Gunwall")
        : OperatingSystem.IsMacOS() ? Path.Combine(Home(), "Library", "Logs", "Gunwall")
        : Path.Combine(XdgDirectories.StateHome(), "gunwall");

    static string Home() => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
}
