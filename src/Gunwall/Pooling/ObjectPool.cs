using System.Numerics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Pooling;

/// <summary>
/// The level's pool: copies of each listed template made before the first frame and handed out in strict
/// rotation. Nothing is made during play and nothing is given back; a copy is free once it has deactivated itself.
/// </summary>
public sealed partial class ObjectPool : Behaviour
{
    /// <summary>Where fresh copies wait: above the play area.</summary>
    public static readonly Vector2 StoragePosition = new(0, 100);

    public SceneObject[] objectsToPreload = [];

    /// <summary>Copies of the template at the same index.</summary>
    public int[] objectsToPreloadTimes = [];

    /// <summary>Hides copies from development listings only.</summary>
    public bool hideObjectsInHierarchy;

    public bool allObjectsLoaded;

    /// <summary>Each template's ring, by template identity, in creation order.</summary>
    public Dictionary<int, List<SceneObject>> instantiatedObjects = [];

    /// <summary>The ring index the next request for a template hands out.</summary>
    public Dictionary<int, int> poolCursors = [];

    protected override void OnCreate()
    {
        if (Services.Find<ObjectPool>() is not null) Host.Log.Warning("ObjectPool: There should only be one instance of ObjectPool per Scene!");
    }

    protected override void OnFirstFrame()
    {
        allObjectsLoaded = false;
        for (int i = 0; i < objectsToPreload.Length; i++) Services.Find<ObjectPool>()?.PreloadObject(objectsToPreload[i], objectsToPreloadTimes[i]);
        allObjectsLoaded = true;
    }

    public void AddObjectToPool(SceneObject sourceObject, int number)
    {
        int key = sourceObject.Id;
        if (!instantiatedObjects.TryGetValue(key, out var ring))
        {
            ring = [];
            instantiatedObjects[key] = ring;
            poolCursors[key] = 0;
        }
        for (int i = 0; i < number; i++)
        {
            var copy = Scene!.Instantiate(sourceObject, StoragePosition, sourceObject.Rotation);
            copy.SetActive(false);
            ring.Add(copy);
            if (hideObjectsInHierarchy) copy.HiddenInListing = true;
        }
    }

    public void RemoveObjectsFromPool(SceneObject sourceObject)
    {
        int key = sourceObject.Id;
        if (!instantiatedObjects.TryGetValue(key, out var ring))
        {
            Host.Log.Warning($"[ObjectPool.RemoveObjectsFromPool()] There aren't any preloaded object for: {sourceObject.Name} (ID:{sourceObject.Id})");
            return;
        }
        for (int i = ring.Count - 1; i >= 0; i--)
        {
            var copy = ring[i];
            ring.RemoveAt(i);
            Scene!.Destroy(copy);
        }
        instantiatedObjects.Remove(key);
        poolCursors.Remove(key);
    }
}
