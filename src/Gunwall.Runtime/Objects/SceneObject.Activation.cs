namespace Gunwall.Runtime.Objects;

public sealed partial class SceneObject
{
    bool activeSelf = true;

    /// <summary>The object's own flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Own flag and all parents' flags, and the object is in a scene and not destroyed.</summary>
    public bool ActiveInScene { get; private set; }

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        RefreshActiveInScene();
    }

    internal bool ParentChainActive => activeSelf && !IsDestroyed && (Parent is null ? Scene is not null : Parent.ActiveInScene);

    /// <summary>Recomputes the in-scene flag of this subtree, running activation or deactivation steps where it changed.</summary>
    internal void RefreshActiveInScene()
    {
        bool now = ParentChainActive;
        if (now == ActiveInScene) return;
        ActiveInScene = now;
        for (int i = 0; i < components.Count; i++)
        {
            if (now) components[i].HandleObjectActivated();
            else components[i].HandleObjectDeactivated();
        }
        for (int i = 0; i < children.Count; i++) children[i].RefreshActiveInScene();
    }
}
