namespace Gunwall.Runtime.Common;

/// <summary>Where per-user files go on Linux, following the XDG base directory rules.</summary>
internal static class XdgDirectories
{
    public static string DataHome() => Resolve("XDG_DATA_HOME", ".local/share");

    public static string StateHome() => Resolve("XDG_STATE_HOME", ".local/state");

    static string Resolve(string variable, string homeRelativeFallback) =>
        Choose(Environment.GetEnvironmentVariable(variable),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            homeRelativeFallback);

    /// <summary>The variable wins only when it is an absolute path; the rules say to ignore relative ones.</summary>
    internal static string Choose(string? variableValue, string home, string homeRelativeFallback) =>
        !string.IsNullOrEmpty(variableValue) && Path.IsPathRooted(variableValue)
            ? variableValue
            : Path.Combine(home, homeRelativeFallback);
}
