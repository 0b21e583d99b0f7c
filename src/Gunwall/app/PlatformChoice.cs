using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Platform;

namespace Gunwall.App;

/// <summary>The window when one can open and was asked for, otherwise the headless backend.</summary>
public sealed class PlatformChoice
{
    PlatformChoice(IPlatform platform, bool headless)
    {
        Platform = platform;
        Headless = headless;
    }

    public IPlatform Platform { get; }
    public bool Headless { get; }

    public static PlatformChoice Create(GameOptions options, Log log)
    {
        if (!options.Headless) log.Warning("No window backend is available yet; running headless");
        return new PlatformChoice(new HeadlessPlatform(), true);
    }

    public void SaveScreenshot(string? path)
    {
        if (path is null) return;
    }
}
