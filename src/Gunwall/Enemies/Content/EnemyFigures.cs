using Gunwall.Art;

namespace Gunwall.Enemies.Content;

/// <summary>The enemy figures the game's art draws; a kind looks like one of them.</summary>
public static class EnemyFigures
{
    public static readonly IReadOnlySet<string> Known = new HashSet<string>(ArtNames.EnemyKinds, StringComparer.Ordinal);
}
