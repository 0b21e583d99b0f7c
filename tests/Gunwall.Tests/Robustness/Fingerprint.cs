using System.Security.Cryptography;

namespace Gunwall.Tests.Robustness;

/// <summary>Names, sizes and contents of a folder's files, to show a run left it as it was.</summary>
public static class Fingerprint
{
    public static string Of(string folder)
    {
        var lines = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(f => $"{f} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(f)))}");
        return string.Join("\n", lines);
    }
}
