using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies.Building;

/// <summary>Every enemy kind's template by name, and the shared templates the level's pool must preload.</summary>
public sealed class EnemyTemplates(EnemyTemplateLibrary library, EnemyEffects effects)
{
    public EnemyTemplateLibrary Library { get; } = library;
    public EnemyEffects Effects { get; } = effects;

    public IReadOnlyList<(SceneObject Template, int Copies)> Pooled => Effects.Pooled;
}
