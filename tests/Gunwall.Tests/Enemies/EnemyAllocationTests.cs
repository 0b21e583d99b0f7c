/*
 * Guards the per-frame path of enemies against heap allocation. Six kinds walk in one rig, get two
 * seconds to warm up, and then sixty frames are measured and must allocate nothing. The checks at
 * the end prove the enemies were moving, since idle ones would pass too easily.
 */
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Enemies.Building;
using Gunwall.Enemies.Content;
using Gunwall.Runtime.Tests.Support;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Enemies;

[Collection(SoleRun.Name)]
public sealed class EnemyAllocationTests
{
    [Fact]
    public void Walking_sensing_and_animating_enemies_allocate_nothing_per_frame()
    {
        var templates = EnemyTemplateBuilder.BuildAll(EnemyKindsLoader.Load(null), EnemyArt.None);
        string[] kinds = ["walker", "shooter", "thrower", "burrower", "bomber", "summoner"];
        using var rig = new EnemyRig(s =>
        {
            // Far enough away that the enemies are still walking when the measurement ends.
            TestEnemies.Target(s, -30);
            for (int i = 0; i < kinds.Length; i++) s.Instantiate(templates.Library.Find(kinds[i])!, new Vector2(14 + i, 0), 0);
        }, [.. templates.Pooled.Select(p => p.Template)]);
        // Past the burrow-up, the first detections' delays and every clip's first binding of its events.
        rig.Host.Seconds(2);
        long allocated = SteadyAllocation.Of(() => rig.Host.Frames(60));
        Assert.Equal(0, allocated);
        // They really were walking all along.
        var enemies = rig.Scene.Roots.Where(o => o.Get<GroundedEnemy>() is not null).ToList();
        Assert.Equal(kinds.Length, enemies.Count);
        // Enemy i started at 14 + i and must have moved more than one unit left. Its name gives
        // back the index.
        Assert.All(enemies, o => Assert.True(o.Position.X < 14 + Array.IndexOf(kinds, o.Name) - 1, $"{o.Name} at {o.Position.X}"));
    }
}
