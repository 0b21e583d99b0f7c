using Gunwall.Runtime.Objects;

namespace Gunwall.Enemies;

/// <summary>The enemy template of each kind, by the name levels spawn it under.</summary>
public sealed class EnemyTemplateLibrary
{
    readonly Dictionary<string, SceneObject> templates = new(StringComparer.Ordinal);

    public int Count => templates.Count;

    public void Add(string kind, SceneObject template) => templates.Add(kind, template);

    public SceneObject? Find(string kind) => templates.GetValueOrDefault(kind);
}
