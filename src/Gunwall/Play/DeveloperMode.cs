using Gunwall.Runtime;

namespace Gunwall.Play;

/// <summary>Set from <c>--dev</c>: test keys and test buttons do nothing in a player's game.</summary>
public sealed class DeveloperMode(bool enabled)
{
    public bool Enabled { get; } = enabled;

    /// <summary>True only when the host was started in developer mode; a host without the switch is a player's.</summary>
    public static bool IsOn(ServiceRegistry services) => services.Find<DeveloperMode>()?.Enabled == true;
}
