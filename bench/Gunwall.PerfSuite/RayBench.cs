using System.Diagnostics;
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Gunwall.PerfSuite;

/// <summary>
/// A walker's ten movement rays a frame (the slope-down probe, four ahead, four below, the ground ahead), for a
/// crowd piled at the wall: through the game's physics, whose world also holds every walker's box, and through a
/// raw Aether world holding only the ground and the wall.
/// </summary>
internal static class RayBench
{
    const float Skin = 0.015f;
    static readonly Vector2 WalkerSize = new(0.6f, 1.1f);
    const float GroundTop = -2.2f, WallFace = -4.4f;

    public static (double Game, double Raw) Run(int walkers, int frames)
    {
        var feet = Feet(walkers);
        using var host = new GameHost(new HostOptions());
        GameLayers.EnsureNamed();
        host.Scenes.Register("Rays", scene => Build(scene, feet));
        host.Scenes.LoadImmediately(0);
        host.Loop.RunFrame();
        var physics = host.Scenes.Active!.Physics;
        var mask = LayerMask.FromLayer(GameLayers.Ground);
        var raw = new RawCaster();
        var rays = feet.SelectMany(Rays).ToArray();
        var game = Time(frames, () =>
        {
            foreach (var (origin, direction, length) in rays) physics.Raycast(origin, direction, length, mask);
        });
        var bare = Time(frames, () =>
        {
            foreach (var (origin, direction, length) in rays) raw.Closest(origin, direction * length);
        });
        return (game, bare);
    }

    static double Time(int frames, Action frame)
    {
        // Long enough for the runtime to finish optimising both loops.
        var warming = Stopwatch.StartNew();
        while (warming.ElapsedMilliseconds < 600) frame();
        var samples = new Samples();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return samples.Median;
    }

    /// <summary>Bottom-left corners, three deep against the wall like the stress levels' pile.</summary>
    static Vector2[] Feet(int walkers)
    {
        var feet = new Vector2[walkers];
        for (int i = 0; i < walkers; i++) feet[i] = new Vector2(WallFace + 0.02f + i % 100 * 0.05f, GroundTop + Skin + i / 100 * 0.01f);
        return feet;
    }

    static IEnumerable<(Vector2 Origin, Vector2 Direction, float Length)> Rays(Vector2 foot)
    {
        yield return (foot + new Vector2(WalkerSize.X, 0), -Vector2.UnitY, 0.3f);
        for (int i = 0; i < 4; i++) yield return (foot + new Vector2(0, i * WalkerSize.Y / 3), -Vector2.UnitX, 5 * Skin);
        for (int i = 0; i < 4; i++) yield return (foot + new Vector2(i * WalkerSize.X / 3, 0), -Vector2.UnitY, 0.03f);
        yield return (foot, -Vector2.UnitY, 0.35f);
    }

    static void Build(Scene scene, Vector2[] feet)
    {
        Solid(scene, GameLayers.Ground, new Vector2(3.5f, GroundTop - 0.5f), new Vector2(25, 1));
        Solid(scene, GameLayers.Fortress, new Vector2(WallFace - 0.8f, GroundTop + 1.7f), new Vector2(1.6f, 3.4f));
        foreach (var foot in feet) Solid(scene, GameLayers.Enemy, foot + WalkerSize / 2, WalkerSize);
    }

    static void Solid(Scene scene, int layer, Vector2 centre, Vector2 size)
    {
        var obj = new SceneObject("box") { Layer = layer, LocalPosition = centre };
        obj.Add(new BoxCollider { Size = size });
        scene.Add(obj);
    }

    /// <summary>Aether by itself: the ground and the wall, and a closest-hit callback that clips the ray.</summary>
    sealed class RawCaster
    {
        readonly World world = new(new AVector2(0, -9.81f));
        readonly RayCastReportFixtureDelegate report;
        float closest;

        public RawCaster()
        {
            world.CreateRectangle(25, 1, 1, new AVector2(3.5f, GroundTop - 0.5f));
            world.CreateRectangle(1.6f, 3.4f, 1, new AVector2(WallFace - 0.8f, GroundTop + 1.7f));
            report = (_, _, _, fraction) => closest = fraction;
        }

        public float Closest(Vector2 from, Vector2 along)
        {
            closest = 1;
            world.RayCast(report, new AVector2(from.X, from.Y), new AVector2(from.X + along.X, from.Y + along.Y));
            return closest;
        }
    }
}
