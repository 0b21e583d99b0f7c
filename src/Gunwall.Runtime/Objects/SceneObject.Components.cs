namespace Gunwall.Runtime.Objects;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. On an object in a scene its creation and activation run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException($"{component.GetType().Name} already belongs to {component.Owner}");
        component.Owner = this;
        components.Add(component);
        if (Scene is not null)
        {
            Scene.Register(component);
            if (ActiveInScene) component.HandleObjectActivated();
        }
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>First component of type T (classes or interfaces) on this object.</summary>
    public T? Get<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T found) return found;
        }
        return null;
    }

    public bool TryGet<T>(out T component) where T : class
    {
        var found = Get<T>();
        component = found!;
        return found is not null;
    }

    /// <summary>Every component of type T on this object, appended to results.</summary>
    public void GetAll<T>(List<T> results) where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T found) results.Add(found);
        }
    }

    public List<T> GetAll<T>() where T : class
    {
        var list = new List<T>();
        GetAll(list);
        return list;
    }

    /// <summary>First T on this object or its descendants, depth first; inactive ones only when asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && Scene is not null && !ActiveInScene) return null;
        var own = Get<T>();
        if (own is not null) return own;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].GetInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetAllInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && Scene is not null && !ActiveInScene) return;
        GetAll(results);
        for (int i = 0; i < children.Count; i++) children[i].GetAllInChildren(results, includeInactive);
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetAllInChildren(list, includeInactive);
        return list;
    }

    /// <summary>First T on this object or its parents, nearest first.</summary>
    public T? GetInParents<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var found = o.Get<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void AttachCopiedComponent(Component component)
    {
        component.Owner = this;
        components.Add(component);
    }

    /// <summary>A detached object with this one's own settings and placement but no children or components.</summary>
    internal SceneObject CopyShell() => new(Name)
    {
        layer = layer,
        Tag = Tag,
        activeSelf = activeSelf,
        HiddenInListing = HiddenInListing,
        LocalPosition = LocalPosition,
        LocalRotation = LocalRotation,
        LocalFacing = LocalFacing,
        LocalScale = LocalScale,
    };
}
