namespace Gunwall.Runtime.Objects;

/// <summary>
/// A node of a scene: name, identity, active flag, layer, tag, placement, children and components.
/// An object built outside any scene is a template: it can be copied into a scene but never runs.
/// </summary>
public sealed partial class SceneObject
{
    static int nextId;

    public SceneObject(string name = "Object")
    {
        Name = name;
        Id = Interlocked.Increment(ref nextId);
    }

    public string Name { get; set; }

    /// <summary>Unique for the whole run; templates and copies each have their own.</summary>
    public int Id { get; }

    /// <summary>Collision and query layer, 0..31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if ((uint)value > 31) throw new ArgumentOutOfRangeException(nameof(value), "layers are 0..31");
            if (layer == value) return;
            layer = value;
            Scene?.LayerChanged(this);
        }
    }
    int layer;

    public string Tag { get; set; } = "";

    /// <summary>The scene this object lives in; null for a template.</summary>
    public Scene? Scene { get; internal set; }

    public bool IsTemplate => Scene is null && !IsDestroyed;

    /// <summary>True once destroyed (after the end of the frame it was marked in).</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool MarkedForDestroy { get; set; }

    /// <summary>Hidden from development listings only; play is not affected.</summary>
    public bool HiddenInListing { get; set; }

    /// <summary>True when the reference is set and the object has not been destroyed.</summary>
    public static bool Exists(SceneObject? obj) => obj is not null && !obj.IsDestroyed;

    public override string ToString() => $"{Name} (ID:{Id})";
}
