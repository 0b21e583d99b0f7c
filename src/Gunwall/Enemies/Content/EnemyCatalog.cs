namespace Gunwall.Enemies.Content;

/// <summary>The checked enemy kinds by name; the names are what levels may spawn.</summary>
public sealed class EnemyCatalog(IReadOnlyDictionary<string, EnemyKind> kinds)
{
    readonly HashSet<string> names = [.. kinds.Keys];

    public IReadOnlyDictionary<string, EnemyKind> Kinds { get; } = kinds;

    /// <summary>For the level check: a group may only name one of these.</summary>
    public IReadOnlySet<string> KnownKinds => names;

    public EnemyKind this[string name] => Kinds[name];
}
