using System.Numerics;
using Gunwall.Battlefield;
using Gunwall.Enemies;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;

namespace Gunwall.Levels;

/// <summary>The wave spawner beyond the right edge, its spawn area rising over the level's platform when there is one.</summary>
public static class SpawnerBuilder
{
    /// <summary>Enemies appear a little above the ground and drop onto it.</summary>
    const float LowestDrop = 0.05f;
    const float HighestDrop = 0.5f;

    public static LevelEnemyManager Build(Scene scene, EnemyTemplateLibrary templates, LevelWave? level)
    {
        var root = new SceneObject("Spawner");
        float ground = BattlefieldLayout.GroundY;
        float top = ground + HighestDrop;
        // Over a platform the spawn area reaches above it, so some enemies land on it and some below.
        foreach (var p in new[] { level?.platform, level?.secondPlatform })
        {
            if (p is not null && p.right > BattlefieldLayout.SpawnLeft) top = MathF.Max(top, ground + p.height + HighestDrop);
        }
        var a = Point(root, "SpawnPositionA", new Vector2(BattlefieldLayout.SpawnLeft, ground + LowestDrop));
        var b = Point(root, "SpawnPositionB", new Vector2(BattlefieldLayout.SpawnRight, top));
        var spawner = root.Add(new LevelEnemyManager { spawnPositionA = a, spawnPositionB = b, enemyTemplates = templates });
        scene.Add(root);
        return spawner;
    }

    static SceneObject Point(SceneObject root, string name, Vector2 at)
    {
        var point = new SceneObject(name) { LocalPosition = at };
        root.AddChild(point);
        return point;
    }
}
