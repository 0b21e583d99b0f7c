using System.Diagnostics.CodeAnalysis;

namespace Gunwall.Home;

/// <summary>Only absolute https addresses go to the browser: a link is a setting, and a setting may be wrong.</summary>
public static class SocialLink
{
    public static bool TryParse(string? link, [NotNullWhen(true)] out Uri? address)
    {
        address = null;
        if (!Uri.TryCreate(link, UriKind.Absolute, out var parsed) || parsed.Scheme != Uri.UriSchemeHttps || parsed.Host.Length == 0) return false;
        address = parsed;
        return true;
    }
}
