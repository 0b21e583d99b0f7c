/*
 * Destroys a tree while it is still linked: every component gets its destruction step and
 * behaviours leave the registry before the top object is detached from its parent or scene.
 */
using Gunwall.Runtime.Loop;

namespace Gunwall.Runtime.Objects;

/// <summary>Takes a tree out of its scene: deactivation first, then each component's destruction step.</summary>
internal static class ObjectDestroyer
{
    public static void Destroy(SceneObject obj, BehaviourRegistry registry)
    {
        if (obj.IsDestroyed) return;
        // Marked before the refresh because ParentChainActive turns false through this flag, which
        // is what makes the refresh run the deactivation steps.
        obj.VisitTree(static o => o.IsDestroyed = true);
        obj.RefreshActiveInScene();
        obj.VisitTree(o =>
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
            {
                components[i].HandleDestroyed();
                if (components[i] is Behaviour b) registry.Remove(b);
            }
        });
        if (obj.Parent is not null) obj.DetachFromParentForDestroy();
        else obj.Scene?.RemoveRoot(obj);
    }
}
