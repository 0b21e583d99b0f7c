using Gunwall.Runtime.Objects;

namespace Gunwall.Pooling;

public sealed partial class ObjectPool
{
    public void PreloadObject(SceneObject sourceObj, int poolSize) => AddObjectToPool(sourceObj, poolSize);

    public void UnloadObjects(SceneObject sourceObj) => RemoveObjectsFromPool(sourceObj);

    /// <summary>
    /// The next copy of the template in rotation, even one still showing; null when the template was not preloaded,
    /// its ring is empty, the copy was destroyed by someone else,.
    /// </summary>
    public SceneObject? GetNextObject(SceneObject sourceObj, bool activateObject = true) => NextFromRing(sourceObj, activateObject);

    SceneObject? NextFromRing(SceneObject sourceObj, bool activateObject)
    {
        int key = sourceObj.Id;
        if (!poolCursors.TryGetValue(key, out int cursor))
        {
            Host.Log.Error($"[ObjectPool.GetNextObject()] Object hasn't been preloaded: {sourceObj.Name} (ID:{key})");
            return null;
        }
        var ring = instantiatedObjects[key];
        if (ring.Count == 0)
        {
            // Preloaded with no copies: there is nothing to hand out, and the cause is the count, so say so.
            Host.Log.Error($"[ObjectPool.GetNextObject()] Object was preloaded with no copies: {sourceObj.Name} (ID:{key})");
            return null;
        }
        poolCursors[key] = cursor + 1 >= ring.Count ? 0 : cursor + 1;
        var copy = ring[cursor];
        if (!SceneObject.Exists(copy)) return null;
        if (activateObject) copy.SetActive(true);
        return copy;
    }
}
