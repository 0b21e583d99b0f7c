using Gunwall.Runtime.Physics.Native;

namespace Gunwall.Runtime.Physics;

public abstract partial class Collider
{
    /// <summary>The collider's place in its world's query trees; none while out of them.</summary>
    internal IndexEntry Indexed { get; set; } = IndexEntry.None;

    /// <summary>The fixture was built, moved to another body, or left the world: the query trees follow at once.</summary>
    void NativeChanged() => world?.Reindex(this);
}
