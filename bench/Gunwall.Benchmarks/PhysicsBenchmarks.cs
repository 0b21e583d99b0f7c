/*
 * Times ray, circle-cast and overlap queries against one physics world that Setup fills with
 * boxes. Setup also precomputes the origins and directions, so a benchmark method only steps the
 * shared index through Next, reads its inputs from the arrays and makes one query. The index
 * carries on from call to call and is not reset between iterations.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Gunwall.Runtime;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Benchmarks;

/// <summary>
/// Queries among 300 unit boxes scattered over a 60 x 20 battlefield (about one box per four square units),
/// each call at the next of 256 fixed origins so the tree is walked in many places.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PhysicsBenchmarks
{
    const int Boxes = 300;
    const int Origins = 256;

    readonly Vector2[] origins = new Vector2[Origins];
    readonly Vector2[] directions = new Vector2[Origins];
    /// <summary>
    /// Allocated once and handed to each RaycastAll call, as found is to OverlapCircleAll, so the
    /// benchmark itself creates no result array per query.
    /// </summary>
    readonly RayHit[] hits = new RayHit[16];
    readonly Collider[] found = new Collider[16];
    GameHost host = null!;
    PhysicsWorld physics = null!;
    LayerMask mask;
    int next;

    [GlobalSetup]
    public void Setup()
    {
        // One seeded generator places the boxes during the scene load and then draws the origins
        // and angles. Changing how many values the boxes take therefore shifts each later origin
        // and angle, and timings stop being comparable with earlier runs.
        var random = new SeededRandom(42);
        host = new GameHost(new HostOptions());
        host.Scenes.Register("Field", scene =>
        {
            for (int i = 0; i < Boxes; i++)
            {
                var box = new SceneObject($"box {i}") { LocalPosition = new Vector2(random.Range(0f, 60f), random.Range(0f, 20f)), Layer = 8 };
                box.Add(new BoxCollider());
                scene.Add(box);
            }
        });
        physics = host.Scenes.LoadImmediately(0).Physics;
        host.Loop.RunFrame();
        for (int i = 0; i < Origins; i++)
        {
            origins[i] = new Vector2(random.Range(0f, 60f), random.Range(0f, 20f));
            float angle = random.Range(0f, MathF.Tau);
            // The cosine and sine of one angle give a direction of length 1.
            directions[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        mask = LayerMask.FromLayer(8);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>
    /// The mask wraps the index only while Origins is a power of two: 255 + 1 = 256, and 256 &amp;
    /// 255 = 0. Since next starts at 0, the first call returns 1.
    /// </summary>
    int Next() => next = (next + 1) & (Origins - 1);

    [Benchmark]
    public RayHit RaycastShort()
    {
        int i = Next();
        return physics.Raycast(origins[i], directions[i], 1f, mask);
    }

    [Benchmark]
    public RayHit RaycastTenUnits()
    {
        int i = Next();
        return physics.Raycast(origins[i], directions[i], 10f, mask);
    }

    [Benchmark]
    public int RaycastAllTenUnits()
    {
        int i = Next();
        return physics.RaycastAll(origins[i], directions[i], 10f, mask, hits);
    }

    [Benchmark]
    public Collider? OverlapCircle()
    {
        int i = Next();
        return physics.OverlapCircle(origins[i], 1.5f, mask);
    }

    [Benchmark]
    public int OverlapCircleAll()
    {
        int i = Next();
        return physics.OverlapCircleAll(origins[i], 1.5f, mask, found);
    }

    [Benchmark]
    public RayHit CircleCastFiveUnits()
    {
        int i = Next();
        return physics.CircleCast(origins[i], 0.3f, directions[i], 5f, mask);
    }
}
