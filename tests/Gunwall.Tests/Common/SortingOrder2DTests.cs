/*
 * Checks how SortingOrder2D turns a scene object's height into its drawer's order and layer. Start
 * puts one crate into a fresh PlayHost and runs it once, so the first order is already set when a
 * test reads the drawer.
 */
using System.Numerics;
using Gunwall.Common;
using Gunwall.Enemies;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Common;

public sealed class SortingOrder2DTests : IDisposable
{
    PlayHost play = null!;

    public void Dispose() => play.Dispose();

    (SceneObject Obj, SpriteDrawer Drawer) Start(float y, bool update)
    {
        var obj = new SceneObject("Crate") { LocalPosition = new Vector2(3, y) };
        var drawer = obj.Add(new SpriteDrawer());
        obj.Add(new SortingOrder2D { targetRenderer = drawer, sortingLayer = "Enemy", update = update });
        play = new PlayHost(scene => scene.Add(obj));
        play.Frames();
        return (obj, drawer);
    }

    /// <summary>
    /// The order is the height times -100 without its fraction: 1.234 gives -123.4, hence -123, and
    /// -0.5 gives 50.
    /// </summary>
    [Theory]
    [InlineData(1.234f, -123)]
    [InlineData(-0.5f, 50)]
    [InlineData(0f, 0)]
    public void Lower_objects_get_higher_orders(float y, int order)
    {
        var (_, drawer) = Start(y, update: false);

        Assert.Equal(order, drawer.OrderInLayer);
        Assert.Equal(SortingLayers.Enemy, drawer.SortingLayer);
    }

    [Theory]
    [InlineData(true, -200)]
    [InlineData(false, 50)]
    public void Only_an_updating_object_follows_its_height(bool update, int order)
    {
        // Starts at order 50; moving to y = 2 gives -200 only when update is on.
        var (obj, drawer) = Start(-0.5f, update);

        obj.Position = new Vector2(3, 2);
        play.Frames();

        Assert.Equal(order, drawer.OrderInLayer);
    }
}
