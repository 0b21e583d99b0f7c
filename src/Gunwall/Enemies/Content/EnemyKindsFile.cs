namespace Gunwall.Enemies.Content;

/// <summary>The root of enemies.json: every enemy kind by the name levels use.</summary>
public sealed class EnemyKindsFile
{
    public Dictionary<string, EnemyKind>? kinds { get; init; }
}
