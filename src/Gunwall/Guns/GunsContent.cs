using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Guns;

/// <summary>The root of guns.json: one entry per gun type.</summary>
public sealed class GunsContent
{
    public List<GunContent>? guns { get; set; }

    /// <summary>The entry of a gun; the validator has made sure every gun has exactly one.</summary>
    public GunContent For(GunType gun)
    {
        foreach (var entry in guns!)
        {
            if (entry.gunType == gun) return entry;
        }
        throw new InvalidOperationException($"guns content has no {gun}");
    }
}
