using System.Numerics;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime;

/// <summary>A loaded scene: its top-level objects and the host that runs them.</summary>
public sealed partial class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(GameHost host, string name, int buildIndex)
    {
        Host = host;
        Name = name;
        BuildIndex = buildIndex;
        // The kept objects' scene has no services of its own to speak of: its behaviours look in the active scene.
        Services = buildIndex < 0
            ? new ServiceRegistry(() => host.Scenes.Active?.Services ?? host.Services)
            : new ServiceRegistry(() => host.Services);
    }

    public GameHost Host { get; }
    public string Name { get; }

    /// <summary>Position in the build's scene list; -1 for the host's scene of kept objects.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The scene's shared objects; a look-up that finds nothing here asks the host's.</summary>
    public ServiceRegistry Services { get; }

    public GameTime Time => Host.Time;
    public SeededRandom Random => Host.Random;
    public InputState Input => Host.Input;

    /// <summary>Puts a template tree (built outside any scene) into the scene, optionally under a parent.</summary>
    public SceneObject Add(SceneObject tree, SceneObject? parent = null)
    {
        if (!tree.IsTemplate || tree.Parent is not null) throw new InvalidOperationException($"{tree} is already placed; copy it instead");
        if (parent is null)
        {
            roots.Add(tree);
            Attach(tree);
        }
        else
        {
            if (parent.Scene != this) throw new InvalidOperationException($"{parent} is not in scene {Name}");
            parent.AddChild(tree);
        }
        return tree;
    }

    /// <summary>Copies a template or a live object into the scene at a world position and rotation.</summary>
    public SceneObject Instantiate(SceneObject original, Vector2 position, float rotation, SceneObject? parent = null)
    {
        var copy = ObjectCopier.Copy(original);
        if (parent is not null) copy.SetParentDetached(parent);
        copy.Position = position;
        copy.Rotation = rotation;
        if (parent is null)
        {
            roots.Add(copy);
            Attach(copy);
        }
        else
        {
            copy.AttachUnder(parent);
        }
        return copy;
    }

    /// <summary>Copies keeping the original's own placement.</summary>
    public SceneObject Instantiate(SceneObject original, SceneObject? parent = null) =>
        Instantiate(original, original.Position, original.Rotation, parent);

    /// <summary>Marks an object for destruction at the end of the frame.</summary>
    public void Destroy(SceneObject? obj)
    {
        if (obj is null || obj.IsDestroyed || obj.MarkedForDestroy) return;
        obj.MarkedForDestroy = true;
        Host.QueueDestroy(obj);
    }

    /// <summary>Keeps a top-level object alive across scene loads.</summary>
    public void KeepAlive(SceneObject obj) => Host.KeepAlive(obj);

    internal void AddRoot(SceneObject obj) => roots.Add(obj);
    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);
    internal int IndexOfRoot(SceneObject obj) => roots.IndexOf(obj);

    /// <summary>Joins a subtree to this scene, then runs creation and activation where it is active.</summary>
    internal void Attach(SceneObject subtree)
    {
        SetSceneOf(subtree);
        subtree.RefreshActiveInScene();
    }

    void SetSceneOf(SceneObject obj)
    {
        bool joins = obj.Scene != this;
        obj.Scene = this;
        if (joins)
        {
            var components = obj.Components;
            for (int i = 0; i < components.Count; i++) Register(components[i]);
        }
        for (int i = 0; i < obj.ChildCount; i++) SetSceneOf(obj.GetChild(i));
    }

    internal void Register(Component component)
    {
        if (component is Behaviour b && b.RegistryIndex < 0) Host.Behaviours.Add(b);
    }

    internal void MoveRootTo(SceneObject obj, Scene other)
    {
        roots.Remove(obj);
        other.roots.Add(obj);
        obj.VisitTree(o => o.Scene = other);
        MoveDrawingTo(obj, other);
    }
}
