namespace Gunwall.Runtime.Objects;

public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public int ChildCount => children.Count;

    public SceneObject GetChild(int index) => children[index];

    /// <summary>The top of this object's tree.</summary>
    public SceneObject Root => Parent is null ? this : Parent.Root;

    /// <summary>Finds a direct child by name, or a descendant by a slash-separated path ("Arm/Gun").</summary>
    public SceneObject? FindChild(string path)
    {
        SceneObject current = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in current.children)
            {
                if (child.Name == part) { next = child; break; }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Adds a child. When keepWorldPlacement is true the child keeps its world position.</summary>
    public void AddChild(SceneObject child, bool keepWorldPlacement = false) => child.SetParent(this, keepWorldPlacement);

    /// <summary>Moves this object under another parent (or to the top level with null).</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException($"{this} cannot be placed under its own descendant {parent}");
        }
        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldFacing = Facing;
        var oldScene = Scene;
        if (Parent is not null) Parent.children.Remove(this);
        else oldScene?.RemoveRoot(this);
        Parent = parent;
        if (parent is not null) parent.children.Add(this);
        if (keepWorldPlacement)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            Facing = worldFacing;
        }
        var newScene = parent is null ? oldScene : parent.Scene;
        if (parent is null) newScene?.AddRoot(this);
        if (newScene != oldScene)
        {
            if (oldScene is not null && newScene is null)
                throw new InvalidOperationException($"{this} cannot move from a scene into a template");
            if (newScene is not null) newScene.Attach(this);
        }
        else
        {
            RefreshActiveInScene();
        }
    }

    /// <summary>Index of this object among its parent's children (or the scene's roots).</summary>
    public int SiblingIndex => Parent is null ? Scene?.IndexOfRoot(this) ?? 0 : Parent.children.IndexOf(this);

    /// <summary>Links a fresh copy under a parent without joining the scene yet, so it can be placed first.</summary>
    internal void SetParentDetached(SceneObject parent)
    {
        Parent = parent;
        parent.children.Add(this);
    }

    internal void AttachUnder(SceneObject parent)
    {
        if (parent.Scene is null) throw new InvalidOperationException($"{parent} is not in a scene");
        parent.Scene.Attach(this);
    }

    internal void DetachFromParentForDestroy()
    {
        if (Parent is not null) Parent.children.Remove(this);
        Parent = null;
    }

    /// <summary>Visits this object and its descendants, parents before children.</summary>
    public void VisitTree(Action<SceneObject> visit)
    {
        visit(this);
        for (int i = 0; i < children.Count; i++) children[i].VisitTree(visit);
    }
}
