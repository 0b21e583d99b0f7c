using System.Reflection;
using System.Runtime.InteropServices;

namespace Gunwall.App;

/// <summary>The game's version as the build stamped it from the project's version, for the log, crash reports and the settings panel.</summary>
public static class BuildVersion
{
    static readonly string Stamped =
        typeof(BuildVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>The version a player sees, such as "0.9.0".</summary>
    public static string Version { get; } = WithoutSourceRevision(Stamped);

    /// <summary>The version with the source revision the build came from, when it knew one: "0.9.0+1a2b3c…".</summary>
    public static string Full => Stamped;

    /// <summary>The log's first line: what runs, where.</summary>
    public static string StartLine => $"Gunwall {Full} starting on {RuntimeInformation.RuntimeIdentifier}, .NET {Environment.Version}";

    internal static string WithoutSourceRevision(string informational)
    {
        int plus = informational.IndexOf('+');
        return plus < 0 ? informational : informational[..plus];
    }
}
