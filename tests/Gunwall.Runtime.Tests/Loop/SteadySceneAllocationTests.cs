/*
 * Runs a crowded scene through the real GameHost on a headless platform and requires that its
 * steady frames allocate nothing. Build fills the scene with a camera, colliders, 200 moving
 * sprites that cast rays, a dynamic crate and 20 labels. The test registers Build as a scene,
 * loads it, runs 300 frames to settle, then measures 600 more. A count of drawn items guards
 * against a pass from a scene that drew nothing.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Runtime.Platform;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.Loop;

/// <summary>
/// Test classes in the same xUnit collection do not run in parallel with one another, which keeps
/// this one apart from the other physics tests.
/// </summary>
[Collection("Physics")]
public class SteadySceneAllocationTests
{
    sealed class Patrol : Behaviour
    {
        public LayerMask Mask;
        public int Hits;

        protected internal override void OnFrame()
        {
            // The sine of the running time moves the walker back and forth, so its collider keeps
            // changing place during the measured frames.
            Owner.Translate(new Vector2(MathF.Sin(Time.Time) * Time.DeltaTime, 0));
            if (Scene!.Physics.Raycast(Owner.Position, new Vector2(-1, 0), 20, Mask).Hit) Hits++;
        }
    }

    static void Build(Scene scene)
    {
        var camera = new SceneObject("camera");
        camera.Add(new ViewCamera());
        scene.Add(camera);

        var ground = new SceneObject("ground");
        ground.Add(new EdgeCollider()).SetPoints([new Vector2(-20, -3), new Vector2(20, -3)]);
        scene.Add(ground);

        var wall = new SceneObject("wall") { LocalPosition = new Vector2(-6, 0) };
        wall.Add(new BoxCollider { Size = new Vector2(1, 6) });
        scene.Add(wall);

        for (int i = 0; i < 200; i++)
        {
            // The integer division comes first, which lays the walkers out in ten rows of twenty.
            // Walker 45 gets x = 45 % 20 - 5 = 0 and y = 2 * 0.5 - 2 = -1.
            var walker = new SceneObject($"walker{i}") { LocalPosition = new Vector2(i % 20 - 5, i / 20 * 0.5f - 2) };
            walker.Add(new SpriteDrawer { Picture = Atlas.Builtins.SoftDot, OrderInLayer = i });
            // Triggers do not push bodies, so the overlapping walkers leave one another and the
            // crate alone.
            walker.Add(new BoxCollider { Size = new Vector2(0.4f, 0.8f), IsTrigger = true });
            walker.Add(new Patrol { Mask = LayerMask.Everything });
            scene.Add(walker);
        }

        var crate = new SceneObject("crate") { LocalPosition = new Vector2(3, 2) };
        crate.Add(new BoxCollider { Size = new Vector2(0.5f, 0.5f) });
        crate.Add(new Rigidbody { BodyType = BodyType.Dynamic });
        scene.Add(crate);

        var canvas = new SceneObject("hud");
        canvas.Add(new Canvas());
        for (int i = 0; i < 20; i++)
        {
            var label = new SceneObject($"label{i}");
            label.Add(LayoutBox.At(new Vector2(0, 0), new Vector2(200, 30), new Vector2(10, 10 + 32 * i)));
            label.Add(new Label { Text = $"Label number {i}", FontSize = 20 });
            canvas.AddChild(label);
        }
        scene.Add(canvas);
    }

    [Fact]
    public void SteadyFramesOfSpritesLabelsAndPhysicsAllocateNothing()
    {
        var headless = new HeadlessPlatform();
        using var host = new GameHost(new HostOptions { Clock = new FixedStepClock(1.0 / 60), Platform = headless });
        host.Scenes.Register("Steady", Build);
        // Index 0 is the scene registered on the line above.
        host.Scenes.LoadImmediately(0);
        for (int i = 0; i < 300; i++) host.Loop.RunFrame();

        long allocated = SteadyAllocation.Of(() =>
        {
            for (int i = 0; i < 600; i++) host.Loop.RunFrame();
        });

        // Checked before the allocation, since an empty picture would make a zero meaningless. The
        // 200 sprites at one item apiece are not enough; something more must have been drawn.
        Assert.True(headless.LastItemCount > 200, $"only {headless.LastItemCount} items drawn");
        Assert.Equal(0, allocated);
    }
}
