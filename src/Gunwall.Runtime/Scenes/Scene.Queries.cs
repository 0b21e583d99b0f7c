/*
 * Searches a scene's object trees by component type or by name, taking the roots in list order;
 * type searches go on to the host's kept objects, while the name search stays within this scene.
 */
namespace Gunwall.Runtime;

public sealed partial class Scene
{
    /// <summary>Every component of type T (class or interface) on active objects of this scene and of the kept objects.</summary>
    public void FindAll<T>(List<T> results) where T : class
    {
        CollectActive(this, results);
        // Skipped when this scene is itself the kept one, or its components would be collected
        // twice.
        if (Host.KeptObjects != this) CollectActive(Host.KeptObjects, results);
    }

    public List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        FindAll(list);
        return list;
    }

    /// <summary>
    /// The kept objects are searched only when this scene has no match.
    /// </summary>
    public T? FindFirst<T>() where T : class
    {
        var found = FindFirstActive<T>(this);
        return found ?? (Host.KeptObjects != this ? FindFirstActive<T>(Host.KeptObjects) : null);
    }

    /// <summary>The first top-level or nested object of that name, active or not.</summary>
    public Objects.SceneObject? FindObject(string name)
    {
        foreach (var root in roots)
        {
            // Depth-first: a match nested under the first root beats a later root of the same
            // name.
            if (root.Name == name) return root;
            var nested = FindByName(root, name);
            if (nested is not null) return nested;
        }
        return null;
    }

    /// <summary>
    /// Tests only what lies below obj, so the caller checks obj's own name first.
    /// </summary>
    static Objects.SceneObject? FindByName(Objects.SceneObject obj, string name)
    {
        for (int i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            if (child.Name == name) return child;
            var nested = FindByName(child, name);
            if (nested is not null) return nested;
        }
        return null;
    }

    static void CollectActive<T>(Scene scene, List<T> results) where T : class
    {
        foreach (var root in scene.roots) root.GetAllInChildren(results);
    }

    static T? FindFirstActive<T>(Scene scene) where T : class
    {
        foreach (var root in scene.roots)
        {
            var found = root.GetInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }
}
