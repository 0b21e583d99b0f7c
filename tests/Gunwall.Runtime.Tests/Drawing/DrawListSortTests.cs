/*
 * Checks the order in which a DrawList hands out its items and the order FrameMesh keeps when it
 * turns them into quads. A list is opened with Begin, filled through its World, Screen and Overlay
 * parts, and sorted by Finish, after which the queues are read. Tests mark each item with a
 * distinct x coordinate and compare the sequence of those marks.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.Tests.Drawing;

public class DrawListSortTests
{
    static readonly Picture Dot = Atlas.Builtins.SoftDot;

    // The sprite's x position is its name in these tests.
    static float[] WorldOrder(DrawList list)
    {
        var result = new float[list.WorldQueue.Count];
        for (int i = 0; i < result.Length; i++) result[i] = list.WorldQueue[i].A.X;
        return result;
    }

    /// <summary>
    /// The id goes into the x coordinate, which lets WorldOrder recover it after sorting.
    /// </summary>
    static void Sprite(DrawList list, float id, int layer, int order) =>
        list.World.Sprite(Dot, new Vector2(id, 0), 0, Vector2.One, Color.White, layer, order);

    [Fact]
    public void World_items_sort_by_layer_then_order_then_submission()
    {
        var list = new DrawList();
        list.Begin(CameraView.Default, Color.Black);
        // The back layer gives 6 (order -3), then 2 and 4, tied at 5 and kept as submitted. Sprite
        // 5 follows despite its high order of 100, because layer outranks order; the front layer
        // ends with 3, then 1.
        const int Back = -100, Middle = 100, Front = 200;
        Sprite(list, 1, Front, 0);
        Sprite(list, 2, Back, 5);
        Sprite(list, 3, Front, -1);
        Sprite(list, 4, Back, 5);
        Sprite(list, 5, Middle, 100);
        Sprite(list, 6, Back, -3);

        list.Finish();

        Assert.Equal([6, 2, 4, 5, 3, 1], WorldOrder(list));
    }

    [Fact]
    public void Many_equal_keys_keep_their_submission_order()
    {
        var list = new DrawList();
        list.Begin(CameraView.Default, Color.Black);
        // Alternating layers interleave two groups of 250 equal keys, so a sort that is not stable
        // has plenty of chances to disturb them.
        for (int i = 0; i < 500; i++) Sprite(list, i, i % 2, 0);

        list.Finish();

        var order = WorldOrder(list);
        Assert.Equal(Enumerable.Range(0, 250).Select(i => i * 2f), order[..250]);
        Assert.Equal(Enumerable.Range(0, 250).Select(i => i * 2f + 1), order[250..]);
    }

    [Fact]
    public void Values_beyond_sixteen_bits_clamp_to_the_ends_instead_of_wrapping()
    {
        var list = new DrawList();
        list.Begin(CameraView.Default, Color.Black);
        // Wrapped to 16 bits, 40000 would become -25536 and -40000 would become 25536, turning the
        // order round to 1, 2, 3. Clamping keeps them at opposite ends.
        Sprite(list, 1, 0, 40000);
        Sprite(list, 2, 0, 0);
        Sprite(list, 3, 0, -40000);

        list.Finish();

        Assert.Equal([3, 2, 1], WorldOrder(list));
    }

    [Fact]
    public void Screen_items_sort_by_canvas_layer_and_the_overlay_stays_in_submission_order()
    {
        var list = new DrawList();
        list.Begin(CameraView.Default, Color.Black);
        // Layer is a setting that applies to the screen items submitted after it, so it is changed
        // between calls. The overlay ignores it: the rectangle at 11 is submitted while it is -2
        // and still comes second.
        list.Screen.Layer = 5;
        list.Screen.FillRect(new RectF(1, 0, 1, 1), Color.White);
        list.Overlay.FillRect(new RectF(10, 0, 1, 1), Color.White);
        list.Screen.Layer = -2;
        list.Screen.FillRect(new RectF(2, 0, 1, 1), Color.White);
        list.Overlay.FillRect(new RectF(11, 0, 1, 1), Color.White);
        list.Screen.Layer = 5;
        list.Screen.FillRect(new RectF(3, 0, 1, 1), Color.White);

        list.Finish();

        Assert.Equal([2f, 1f, 3f], Enumerable.Range(0, 3).Select(i => list.ScreenQueue[i].A.X));
        Assert.Equal([10f, 11f], Enumerable.Range(0, 2).Select(i => list.OverlayQueue[i].A.X));
    }

    [Fact]
    public void The_mesh_draws_world_then_screen_then_overlay()
    {
        var list = new DrawList();
        list.Begin(CameraView.Default, Color.Black);
        // Submission runs in the reverse of the expected drawing order, so the result cannot come
        // from submission order.
        list.Overlay.FillRect(new RectF(30, 0, 1, 1), Color.White);
        list.Screen.FillRect(new RectF(20, 0, 1, 1), Color.White);
        // World drawing takes units, so a design pixel position is converted first; 0.01 units is
        // one pixel under the default camera.
        list.World.FillRect(CameraView.Default.ScreenToWorld(new Vector2(10.5f, 0.5f)), new Vector2(0.01f), Color.White, 0, 0);
        list.Finish();
        var mesh = new FrameMesh();

        mesh.Build(list);

        Assert.Equal(3, mesh.QuadCount);
        // Every quad has four vertices, so 0, 4 and 8 are the first corners of the three quads.
        // The world value is rounded because its trip through world units can leave a small float
        // error.
        Assert.Equal([10f, 20f, 30f], [MathF.Round(mesh.Vertices[0].X), mesh.Vertices[4].X, mesh.Vertices[8].X]);
    }

    [Fact]
    public void Begin_empties_the_list_for_the_next_frame()
    {
        var list = new DrawList();
        list.Begin(CameraView.Default, Color.Black);
        Sprite(list, 1, 0, 0);
        list.Screen.Text("hi", Vector2.Zero, new TextStyle(10, Color.White));

        // Begin is called again without a Finish, and must drop both the world and the screen
        // item.
        list.Begin(CameraView.Default, Color.Black);

        Assert.Equal(0, list.Count);
    }
}
