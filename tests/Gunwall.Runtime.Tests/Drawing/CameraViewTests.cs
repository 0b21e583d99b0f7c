/*
 * Checks the conversion between design pixels, with y pointing down, and world units, with y
 * pointing up. The default camera shows 12.8 by 7.2 units on the 1280 by 720 design screen, and
 * other views change its position or orthographic size, which is half the visible height.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.Tests.Drawing;

public class CameraViewTests
{
    [Theory]
    [InlineData(640, 360, 0, 0)]
    [InlineData(0, 0, -6.4, 3.6)]
    [InlineData(1280, 720, 6.4, -3.6)]
    [InlineData(740, 360, 1, 0)] // 100 design px per unit at the default size
    public void The_default_camera_maps_design_pixels_to_world_units(float x, float y, float worldX, float worldY)
    {
        var world = CameraView.Default.ScreenToWorld(new Vector2(x, y));

        Assert.Equal(worldX, world.X, 4);
        Assert.Equal(worldY, world.Y, 4);
    }

    /// <summary>
    /// Each row is camera position, orthographic size and a world point. In the third, size 7.2
    /// gives 50 pixels per unit, so the point, 5 left of and 3 above the camera, lands at (390,
    /// 210).
    /// </summary>
    public static TheoryData<Vector2, float, Vector2> Views => new()
    {
        { Vector2.Zero, 3.6f, new Vector2(1.25f, -2f) },
        { new Vector2(10, -4), 3.6f, new Vector2(12f, -1f) },
        { new Vector2(-3, 2), 7.2f, new Vector2(-8f, 5f) },
        { new Vector2(0.5f, 0.5f), 1f, new Vector2(0.6f, 0.9f) },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void World_to_screen_and_back_returns_the_same_point(Vector2 position, float size, Vector2 point)
    {
        var view = new CameraView(position, size, CameraView.DefaultAspect);

        var back = view.ScreenToWorld(view.WorldToScreen(point));

        Assert.Equal(point.X, back.X, 3);
        Assert.Equal(point.Y, back.Y, 3);
        // Whatever the size, the camera's own position must land on the middle of the design
        // screen.
        Assert.Equal(new Vector2(640, 360), view.WorldToScreen(position));
    }

    [Fact]
    public void Higher_in_the_world_is_higher_on_screen_and_a_larger_size_shows_more()
    {
        var view = CameraView.Default;
        var wide = CameraView.Default with { OrthographicSize = 7.2f };

        Assert.True(view.WorldToScreen(new Vector2(0, 1)).Y < view.WorldToScreen(Vector2.Zero).Y);
        Assert.Equal(12.8f, view.VisibleWorld.Width, 4);
        Assert.Equal(25.6f, wide.VisibleWorld.Width, 4);
        // The rectangle's Y is its lower edge in world space, 3.6 below the camera, not its top.
        Assert.Equal(-3.6f, view.VisibleWorld.Y, 4);
    }
}
