namespace Gunwall.Runtime.Objects;

/// <summary>
/// Something attached to a scene object. Lifecycle, in order:
/// <see cref="OnCreate"/> once, the first time the object is active in a scene;
/// <see cref="OnActivate"/> each time it becomes active (object active in the scene and component enabled);
/// <see cref="OnDeactivate"/> each time that stops, and before destruction;
/// <see cref="OnDestroy"/> once, when the object is destroyed (only if it was created).
/// </summary>
public abstract class Component
{
    bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The scene of the owner; null while the owner is a template.</summary>
    public Scene? Scene => Owner?.Scene;

    internal bool IsCreated { get; private set; }

    /// <summary>True between activation and deactivation.</summary>
    public bool IsActive { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Owner is null || !Owner.ActiveInScene) return;
            if (value) Activate();
            else Deactivate();
        }
    }

    protected virtual void OnCreate() { }
    protected virtual void OnActivate() { }
    protected virtual void OnDeactivate() { }
    protected virtual void OnDestroy() { }

    /// <summary>Runs on a fresh copy after its references were pointed at the copy's own tree.</summary>
    protected internal virtual void OnCopied() { }

    internal void HandleObjectActivated()
    {
        if (!IsCreated)
        {
            IsCreated = true;
            OnCreate();
            // Creation may have deactivated the object or disabled the component.
            if (!Owner.ActiveInScene) return;
        }
        if (enabled) Activate();
    }

    internal virtual void HandleObjectDeactivated() => Deactivate();

    internal void HandleDestroyed()
    {
        if (IsCreated) OnDestroy();
    }

    void Activate()
    {
        if (IsActive) return;
        IsActive = true;
        OnActivate();
        AfterActivate();
    }

    void Deactivate()
    {
        if (!IsActive) return;
        IsActive = false;
        OnDeactivate();
    }

    internal virtual void AfterActivate() { }

    internal virtual void ResetForCopy()
    {
        Owner = null!;
        IsCreated = false;
        IsActive = false;
    }

    internal Component CloneForCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy.ResetForCopy();
        return copy;
    }
}
