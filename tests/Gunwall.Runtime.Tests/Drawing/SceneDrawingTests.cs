/*
 * Checks what a scene submits for drawing as its objects, drawers and cameras change. A test
 * builds objects, adds them to the scene of a TestHost, then has the scene fill the shared draw
 * list and inspects the count or the first world item. The list is a field, but xUnit creates a
 * new instance of the class for each test, so it is shared only by the builds within one test.
 * Destroying an object and loading a scene are followed by a frame before their results are
 * checked.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.Drawing;

public class SceneDrawingTests
{
    static readonly Picture Dot = Atlas.Builtins.SoftDot;

    readonly DrawList list = new();

    /// <summary>
    /// Rebuilds the list on each call. Tests call this repeatedly and expect the count to fall back
    /// to 0, so a build must not keep items from the one before.
    /// </summary>
    int ItemsDrawn(Scene scene)
    {
        scene.BuildDrawList(list);
        return list.Count;
    }

    /// <summary>
    /// Returns the object without adding it to a scene, so a caller can still set its placement,
    /// parent or drawer first. The drawer is handed out because tests change it later.
    /// </summary>
    static SceneObject WithSprite(string name, out SpriteDrawer drawer)
    {
        var obj = new SceneObject(name);
        drawer = obj.Add(new SpriteDrawer { Picture = Dot });
        return obj;
    }

    [Fact]
    public void Drawers_draw_while_active_and_leave_when_deactivated_or_destroyed()
    {
        using var t = new TestHost();
        var obj = t.Scene.Add(WithSprite("a", out var drawer));
        Assert.Equal(1, ItemsDrawn(t.Scene));

        obj.SetActive(false);
        Assert.Equal(0, ItemsDrawn(t.Scene));
        obj.SetActive(true);
        drawer.Enabled = false;
        Assert.Equal(0, ItemsDrawn(t.Scene));
        drawer.Enabled = true;
        t.Scene.Destroy(obj);
        // The count of draw sources is read after a full frame, so the test does not require
        // Destroy to unregister the drawer at once.
        t.Frame();
        Assert.Equal(0, t.Scene.DrawSourceCount);
    }

    [Fact]
    public void Hidden_or_picture_less_drawers_submit_nothing()
    {
        using var t = new TestHost();
        t.Scene.Add(WithSprite("a", out var hidden));
        t.Scene.Add(WithSprite("b", out var empty));
        hidden.Visible = false;
        empty.Picture = null;

        Assert.Equal(0, ItemsDrawn(t.Scene));
    }

    /// <summary>
    /// The two mirrors cancel out: facing 180 with the flip set turns 2 into -2 and back into 2,
    /// while either one alone leaves -2. The vertical scale of 3 stays as it is in all four cases.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 2f)]
    [InlineData(180f, false, -2f)]
    [InlineData(180f, true, 2f)]
    [InlineData(0f, true, -2f)]
    public void Facing_left_and_flip_x_each_mirror_the_picture(float facing, bool flipX, float scaleX)
    {
        using var t = new TestHost();
        var obj = WithSprite("a", out var drawer);
        obj.LocalScale = new Vector2(2, 3);
        obj.LocalFacing = facing;
        drawer.FlipX = flipX;
        t.Scene.Add(obj);

        t.Scene.BuildDrawList(list);

        Assert.Equal(new Vector2(scaleX, 3), list.WorldQueue[0].B);
    }

    [Fact]
    public void The_sprite_takes_world_placement_and_both_tints()
    {
        using var t = new TestHost();
        var parent = new SceneObject("parent") { LocalPosition = new Vector2(5, 1), LocalRotation = 30 };
        var child = WithSprite("child", out var drawer);
        child.LocalPosition = new Vector2(1, 0);
        child.SetParent(parent);
        drawer.Color = new Color(255, 128, 0);
        drawer.MaterialColor = new Color(128, 255, 255, 128);
        // Adding the parent is enough, because the child was attached to it beforehand and is
        // drawn along with it.
        t.Scene.Add(parent);

        t.Scene.BuildDrawList(list);

        ref var item = ref list.WorldQueue[0];
        Assert.Equal(child.Position, item.A);
        // The child has no rotation of its own here, so the 30 degrees can come only from the
        // parent.
        Assert.Equal(30f, item.Rotation);
        // The tints multiply per channel over 255: red 255 × 128 gives 128, green 128 × 255 gives
        // 128, blue stays 0 and alpha 255 × 128 gives 128.
        Assert.Equal(new Color(128, 128, 0, 128), item.Color);
    }

    [Fact]
    public void The_first_active_camera_is_the_main_camera()
    {
        using var t = new TestHost();
        // Without a camera the scene must still supply a usable view, the default one.
        Assert.Equal(CameraView.Default, t.Scene.CameraView);
        var first = new SceneObject("cam") { LocalPosition = new Vector2(3, 4) };
        var camera = first.Add(new ViewCamera { OrthographicSize = 5 });
        t.Scene.Add(first);
        var second = new SceneObject("cam2");
        second.Add(new ViewCamera());
        t.Scene.Add(second);

        Assert.Same(camera, t.Scene.MainCamera);
        Assert.Equal(new Vector2(3, 4), t.Scene.CameraView.Position);
        // Deactivating the first camera must pass the role to the next active one, without
        // removing anything from the scene.
        first.SetActive(false);
        Assert.Same(second.Get<ViewCamera>(), t.Scene.MainCamera);
    }

    [Fact]
    public void Kept_objects_keep_drawing_after_the_scene_changes()
    {
        using var t = new TestHost();
        t.Host.Scenes.Register("Next", _ => { });
        var kept = t.Scene.Add(WithSprite("kept", out _));
        t.Scene.Add(WithSprite("left behind", out _));
        t.Scene.KeepAlive(kept);

        t.Host.Scenes.Load("Next");
        t.Frame();

        // One item is drawn although the current scene counts no draw sources of its own, so the
        // kept drawer is reached separately from that count. The object that was not kept must be
        // gone, or the result would be 2.
        Assert.Equal(1, ItemsDrawn(t.Scene));
        Assert.Equal(0, t.Scene.DrawSourceCount);
    }

    [Fact]
    public void World_text_draws_at_its_object_plus_offset_on_its_layer()
    {
        using var t = new TestHost();
        var obj = new SceneObject("damage") { LocalPosition = new Vector2(2, 2) };
        obj.Add(new WorldText { Text = "12", Offset = new Vector2(0, 0.5f) });
        t.Scene.Add(obj);

        t.Scene.BuildDrawList(list);

        Assert.Equal(new Vector2(2, 2.5f), list.WorldQueue[0].A);
        Assert.Equal("12", list.WorldQueue[0].Text);
    }
}
