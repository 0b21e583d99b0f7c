/*
 * Checks that a busy scene can be turned into draw items and a mesh each frame without heap
 * allocation, and that the headless platform receives those items too. Populate builds the shared
 * scene of sprites, particles, world text and a Panel that draws screen and overlay items. The
 * allocation test first runs two seconds of frames so that buffers and the particle count settle,
 * then measures the simulate, build and mesh steps.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Platform;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.Drawing;

public class DrawingAllocationTests
{
    sealed class Panel : Component, IDrawSource
    {
        /// <summary>
        /// Built once and reused, since creating a style inside Submit could itself allocate and
        /// spoil the measurement.
        /// </summary>
        readonly TextStyle style = new(18, Color.White, TextAlign.Center) { OutlineWidth = 1 };

        public void Submit(DrawList list)
        {
            list.Screen.Layer = 3;
            list.Screen.PushClip(new RectF(10, 10, 300, 200));
            list.Screen.FillRect(new RectF(10, 10, 300, 200), Color.DarkGray);
            list.Screen.PictureFill(null, new RectF(20, 20, 50, 50), Color.Gold, FillMethod.Radial, 0.6f);
            list.Screen.Text("Wave 3", new RectF(10, 10, 300, 40), style);
            list.Screen.PopClip();
            list.Overlay.Text("12.3 ms", new Vector2(4, 4), style);
        }

        protected override void OnActivate() => Scene!.AddDrawSource(this);

        /// <summary>
        /// Scene is read with a null check here, unlike in OnActivate, which requires one.
        /// </summary>
        protected override void OnDeactivate() => Scene?.RemoveDrawSource(this);
    }

    static void Populate(Scene scene)
    {
        // Makes a grid of 20 columns by 15 rows, wider and taller than the default view, so
        // culling gets work as well. Two of three sprites have a texture offset of 0.3 or 0.6,
        // which exercises wrapping.
        for (int i = 0; i < 300; i++)
        {
            var obj = new SceneObject("s") { LocalPosition = new Vector2(i % 20 - 10, i / 20 - 7), LocalRotation = i * 7 };
            obj.Add(new SpriteDrawer { Picture = Atlas.Builtins.SoftDot, OrderInLayer = i % 5, TextureOffset = new Vector2(i % 3 * 0.3f, 0) });
            scene.Add(obj);
        }
        var fx = new SceneObject("fx");
        // At 50 births a second and a life of one second, about 50 particles are alive, well under
        // the capacity of 200.
        fx.Add(new ParticleSystem { EmissionRate = 50, Capacity = 200, Lifetime = FloatRange.Exactly(1), GroundY = -2, Gravity = new Vector2(0, -9.8f) });
        fx.Add(new WorldText { Text = "-25" });
        scene.Add(fx);
        var ui = new SceneObject("ui");
        ui.Add(new Panel());
        scene.Add(ui);
    }

    [Fact]
    public void Steady_frames_build_sort_and_mesh_without_allocating()
    {
        using var t = new TestHost(Populate, frameSeconds: 1 / 60.0);
        var list = new DrawList();
        var mesh = new FrameMesh();
        for (int i = 0; i < 120; i++)
        {
            t.Frame();
            t.Scene.BuildDrawList(list);
            mesh.Build(list);
        }

        long allocated = SteadyAllocation.Of(() =>
        {
            for (int i = 0; i < 60; i++)
            {
                // The system is stepped directly instead of through a host frame, so the
                // measurement leaves out the rest of the game loop.
                t.Scene.FindFirst<ParticleSystem>()!.Simulate(1 / 60f);
                t.Scene.BuildDrawList(list);
                mesh.Build(list);
            }
        });

        Assert.Equal(0, allocated);
        // Guards against a zero that is reached simply because nothing was drawn.
        Assert.True(mesh.QuadCount > 300);
    }

    [Fact]
    public void The_headless_platform_walks_the_same_list_each_frame()
    {
        var platform = new HeadlessPlatform();
        using var host = new GameHost(new HostOptions { Platform = platform });
        host.Scenes.Register("Test", Populate);
        host.Scenes.LoadImmediately(0);

        host.Loop.RunFrame();

        // The 300 sprites alone cannot satisfy this; world text and panel items must arrive as
        // well.
        Assert.True(platform.LastItemCount >= 303);
    }
}
