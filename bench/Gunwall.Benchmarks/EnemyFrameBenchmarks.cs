/*
 * Times one sensor check followed by one controller move for a single walker. Setup builds the
 * enemy templates, loads a scene whose callback places a floor, a wall and the walker, runs one
 * frame, and keeps the walker's two components so SensorAndMove can call them without a lookup.
 * The frame count and direction stay in fields between calls, so where the walker stands depends
 * on the calls before.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Gunwall.Enemies;
using Gunwall.Enemies.Building;
using Gunwall.Enemies.Content;
using Gunwall.Enemies.Movement;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Benchmarks;

/// <summary>
/// One walking enemy's frame: its look-ahead sensor and its controller's move, on a floor with a slope
/// and the fortress ahead, the enemy pacing back and forth so it never reaches either.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class EnemyFrameBenchmarks
{
    const int TurnEvery = 120;
    const float StepPerFrame = 2f / 60f;

    GameHost host = null!;
    Controller2D controller = null!;
    CheckTargetHelper sensor = null!;
    int frames;
    float direction = -1;

    [GlobalSetup]
    public void Setup()
    {
        GameLayers.EnsureNamed();
        var templates = EnemyTemplateBuilder.BuildAll(EnemyKindsLoader.Load(null), EnemyArt.None);
        host = new GameHost(new HostOptions());
        SceneObject? walker = null;
        host.Scenes.Register("Field", scene =>
        {
            var floor = new SceneObject("Floor") { Layer = GameLayers.Ground, LocalPosition = new Vector2(0, -0.5f) };
            floor.Add(new BoxCollider { Size = new Vector2(60, 1) });
            scene.Add(floor);
            var wall = new SceneObject("Fortress") { Layer = GameLayers.Fortress, LocalPosition = new Vector2(-20, 1.7f) };
            wall.Add(new BoxCollider { Size = new Vector2(1.6f, 3.4f) });
            scene.Add(wall);
            walker = scene.Instantiate(templates.Library.Find("walker")!, new Vector2(0, 0), 0);
        });
        // The callback above runs during this load and assigns walker, which the component lookups
        // below rely on.
        host.Scenes.LoadImmediately(0);
        host.Loop.RunFrame();
        controller = walker!.Get<Controller2D>()!;
        sensor = walker.Get<CheckTargetHelper>()!;
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public bool SensorAndMove()
    {
        // The count rises before the test, so the first leg asks for 119 steps left, about 3.97
        // units, and later legs for 120 steps, 4 units each. The wall's near side is at -20 + 0.8
        // = -19.2, far beyond that.
        if (++frames % TurnEvery == 0) direction = -direction;
        bool seen = sensor.CheckTarget((int)direction);
        controller.Move(new Vector3(direction * StepPerFrame, -0.01f, 0), false, direction > 0);
        return seen;
    }
}
