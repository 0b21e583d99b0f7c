/*
 * Flattens the lists into two arrays matched by index, template and copy count, for a new pool on
 * its own scene object; the copies themselves are made later, in the pool's first frame.
 */
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;

namespace Gunwall.Pooling;

/// <summary>The level's pool, preloading every effect, coin, grenade and label that play hands out.</summary>
public static class PoolBuilder
{
    public static ObjectPool Build(Scene scene, params IReadOnlyList<(SceneObject Template, int Copies)>[] lists)
    {
        var templates = new List<SceneObject>();
        var copies = new List<int>();
        foreach (var list in lists)
        {
            foreach (var (template, count) in list)
            {
                // A template listed twice shares one ring: counts 4 and 12 give 16 copies.
                templates.Add(template);
                copies.Add(count);
            }
        }
        var root = new SceneObject("Pool");
        var pool = root.Add(new ObjectPool { objectsToPreload = [.. templates], objectsToPreloadTimes = [.. copies] });
        scene.Add(root);
        return pool;
    }
}
