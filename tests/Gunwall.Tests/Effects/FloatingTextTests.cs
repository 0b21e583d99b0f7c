/*
 * Tests the floating labels shown over points in the world, from placing and pooling to fading
 * out. Start builds a scene with a camera, a canvas, a pool of label copies and the manager, all
 * from one template. ShowText takes a copy from the pool and puts it under the menu, so tests find
 * labels as the menu's children. The label's own box holds its screen position, while its "Text"
 * child moves within it for the rise and scatter.
 */
using System.Numerics;
using Gunwall.Effects;
using Gunwall.Pooling;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Tests.Play;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Effects;

[Collection(SoleRun.Name)]
public sealed class FloatingTextTests : IDisposable
{
    readonly SceneObject template = FloatingTextTemplate.Build();
    PlayHost play = null!;
    SceneObject camera = null!;
    SceneObject menu = null!;

    public void Dispose() => play.Dispose();

    FloatingTextManager Manager => play.Scene.Services.Get<FloatingTextManager>();

    void Start(int copies, bool withTemplate = true)
    {
        play = new PlayHost(scene =>
        {
            camera = scene.Add(new SceneObject("Camera"));
            camera.Add(new ViewCamera());
            menu = scene.Add(new SceneObject("Menu"));
            menu.Add(new Canvas());
            // The number of copies matters: with none free, the pool hands out one that is still
            // showing.
            scene.Services.Add(scene.Add(new SceneObject("Pool")).Add(new ObjectPool { objectsToPreload = [template], objectsToPreloadTimes = [copies] }));
            scene.Services.Add(scene.Add(new SceneObject("Texts")).Add(new FloatingTextManager { FloatingText = withTemplate ? template : null, textLayer = menu }));
        });
        play.Frames();
    }

    Vector2 ScreenOf(Vector2 world) => play.Scene.CameraView.WorldToScreen(world);

    static Vector2 PlacedAt(SceneObject label) => label.Get<LayoutBox>()!.Offset;

    static Label TextOf(SceneObject label) => label.Get<FloatingText>()!.floatingText!;

    [Fact]
    public void A_label_sits_over_the_owner_plus_its_offset_and_stays_there_as_the_camera_pans()
    {
        Start(copies: 2);
        var parameter = new FloatingTextParameter();

        Manager.ShowText(parameter, new Vector2(2, 3));
        var label = menu.Children.Single();

        // The default parameter adds (0, 1) to the owner's (2, 3). ShowText places the label at
        // once, with no frame in between.
        Assert.Equal(ScreenOf(new Vector2(2, 4)), PlacedAt(label));
        Assert.True(label.ActiveInScene);
        Assert.Equal(("MESSAGE", FloatingTextParameter.DefaultColor), (TextOf(label).Text, TextOf(label).Color));

        var before = PlacedAt(label);
        camera.Position = new Vector2(1.5f, 0);
        // Following the camera happens in a frame, so without this the label would still be at its
        // old place.
        play.Frames();

        Assert.Equal(ScreenOf(new Vector2(2, 4)), PlacedAt(label));
        // The camera moves 1.5 units right at 100 pixels a unit, so the label moves 150 pixels
        // left.
        Assert.Equal(before.X - 150, PlacedAt(label).X, 3);
    }

    [Fact]
    public void Two_labels_in_one_frame_take_two_copies_and_a_pool_of_one_reuses_the_first()
    {
        Start(copies: 2);
        Manager.ShowText("12", Vector2.Zero, Vector2.UnitY, Color.Red, 20);
        Manager.ShowText("7", Vector2.One, Vector2.UnitY, Color.Red, 20);
        Assert.Equal(["12", "7"], menu.Children.Select(c => TextOf(c).Text));

        // Start replaces the host in the field, and Dispose reaches only the last one, so the
        // first is released here.
        play.Dispose();
        Start(copies: 1);
        Manager.ShowText("12", Vector2.Zero, Vector2.UnitY, Color.Red, 20);
        Manager.ShowText("7", Vector2.One, Vector2.UnitY, Color.White, 20);

        // The second call takes over the only copy; text, colour and place must all be the new
        // ones, with nothing left of "12".
        var only = Assert.Single(menu.Children);
        Assert.Equal(("7", Color.White), (TextOf(only).Text, TextOf(only).Color));
        Assert.Equal(ScreenOf(new Vector2(1, 2)), PlacedAt(only));
    }

    /// <summary>
    /// One size above and one below show that the argument neither enlarges nor shrinks the text.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(10)]
    public void The_text_size_argument_leaves_the_templates_size(int textSize)
    {
        Start(copies: 1);

        Manager.ShowText("5", Vector2.Zero, Vector2.UnitY, Color.Red, textSize);

        Assert.Equal(FloatingTextTemplate.FontSize, TextOf(menu.Children.Single()).FontSize);
    }

    [Fact]
    public void Without_a_template_nothing_is_shown_and_the_log_says_so()
    {
        Start(copies: 1, withTemplate: false);

        Manager.ShowText("5", Vector2.Zero, Vector2.UnitY, Color.Red, 20);

        // The missing template is reported in the log and does not throw, so a caller can go on.
        Assert.True(play.Logged(LogLevel.Error, "Need place FloatingText to GameManage object"));
        Assert.Empty(menu.Children);
    }

    [Fact]
    public void The_game_label_rises_fades_and_switches_itself_off_within_its_life()
    {
        Start(copies: 1);
        Manager.ShowText("5", Vector2.Zero, Vector2.UnitY, Color.Red, 20);
        var label = menu.Children.Single();
        var rise = label.Get<FloatingTextRise>()!;
        var text = label.FindChild("Text")!.Get<LayoutBox>()!;

        // Runs three quarters of the life at 60 frames a second, where the label must be partly
        // faded but still on.
        play.Frames((int)(rise.lifetime * 60 * 0.75f));

        Assert.True(label.ActiveSelf);
        // Screen y grows downwards, so a negative offset means the text has risen.
        Assert.True(text.Offset.Y < 0);
        Assert.InRange(label.Get<WidgetGroup>()!.Alpha, 0.01f, 0.99f);

        // Both casts drop part of a frame, and the two extra frames make up for that, so the whole
        // life has passed.
        play.Frames((int)(rise.lifetime * 60 * 0.25f) + 2);
        Assert.False(label.ActiveSelf);
    }

    [Fact]
    public void Labels_shown_in_a_row_at_one_point_stand_apart_within_the_scatter()
    {
        // Three copies, so each call gets its own label and none is reused.
        Start(copies: 3);
        for (int i = 0; i < 3; i++) Manager.ShowText("17", Vector2.Zero, Vector2.UnitY, Color.Red, 20);
        play.Frames(1);

        var scatter = menu.Children[0].Get<FloatingTextRise>()!.scatter;
        var places = menu.Children.Select(l => l.FindChild("Text")!.Get<LayoutBox>()!.Offset).ToList();

        // Offsets are relative to the label, and all three labels share one world point, so they
        // show the scatter alone.
        Assert.All(places, p => Assert.InRange(p.X, -scatter.X, scatter.X));
        // Compares each pair once; the texts must start at least 8 apart sideways to stay
        // readable.
        for (int i = 0; i < places.Count; i++)
            for (int j = i + 1; j < places.Count; j++)
                Assert.True(MathF.Abs(places[i].X - places[j].X) >= 8, $"labels {i} and {j} start at {places[i]} and {places[j]}");
    }
}
