/*
 * Checks which draw items widgets produce, in what order and with what colours and amounts. Most
 * tests build a small tree, collect the screen queue through ScreenItems and compare the items
 * with the widget's settings. Building a draw list does not need a frame to run, so changed
 * properties can be checked at once; only the hover and overlay tests run frames. Overlay labels
 * go to a queue of their own, which is read separately.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using static Gunwall.Runtime.Tests.UI.UiTestHost;

namespace Gunwall.Runtime.Tests.UI;

public class WidgetDrawingTests
{
    /// <summary>
    /// Each call builds a new list and copies its items out, so a result taken earlier can still be
    /// compared after the widgets change.
    /// </summary>
    static List<DrawItem> ScreenItems(UiTestHost ui)
    {
        var list = new DrawList();
        ui.Scene.BuildDrawList(list);
        var items = new List<DrawItem>();
        for (int i = 0; i < list.ScreenQueue.Count; i++) items.Add(list.ScreenQueue[i]);
        return items;
    }

    [Fact]
    public void Canvases_draw_by_order_and_trees_parents_first_with_group_alpha_multiplied_in()
    {
        using var ui = new UiTestHost();
        var high = ui.AddCanvas(order: 3);
        // The first colour component, 1, 2 or 3, marks the image so that it can be recognised in
        // the output.
        Box(high, "High", 0, 0, 10, 10).Add(new Image { Color = new Color(1, 0, 0) });
        var low = ui.AddCanvas(order: -1);
        var outer = Box(low, "Outer", 0, 0, 100, 100);
        outer.Add(new WidgetGroup { Alpha = 0.5f });
        outer.Add(new Image { Color = new Color(2, 0, 0) });
        var inner = Box(outer, "Inner", 0, 0, 50, 50);
        inner.Add(new WidgetGroup { Alpha = 0.5f });
        inner.Add(new Image { Color = new Color(3, 0, 0) });
        var gone = Box(low, "Transparent", 0, 0, 50, 50);
        gone.Add(new WidgetGroup { Alpha = 0 });
        gone.Add(new Image());

        var items = ScreenItems(ui);

        Assert.Equal([2, 3, 1], items.Select(i => (int)i.Color.R));
        // Group alphas multiply down the tree: 255 × 0.5 gives 128, and the inner group's 0.25
        // gives 64. The image under the alpha 0 group adds no item at all.
        Assert.Equal([128, 64, 255], items.Select(i => (int)i.Color.A));
        Assert.Equal(new Vector2(50, 50), items[1].B);
    }

    [Fact]
    public void A_button_tints_its_whole_subtree_and_dims_it_when_not_interactable()
    {
        using var ui = new UiTestHost();
        var canvas = ui.AddCanvas();
        var button = AddButton(canvas, "Buy", 0, 0, 200, 60, []);
        button.Owner.Add(new Image());
        button.Owner.AddChild(new SceneObject("Text"));
        button.Owner.Children[0].Add(new Label { Text = "Buy", Align = TextAlign.Center });
        button.Interactable = false;

        var items = ScreenItems(ui);

        Assert.Equal([DrawKind.Rect, DrawKind.Text], items.Select(i => i.Kind));
        // Image and label keep their default colours, so the result is expected to be the tint
        // alone.
        Assert.All(items, i => Assert.Equal(button.DisabledTint, i.Color));
        // The label sits on a child object, and the button still finds it.
        Assert.Same(button.Owner.Children[0].Get<Label>(), button.Label);
    }

    /// <summary>
    /// A null kind means that nothing is drawn. An amount of 7 counts as full and not-a-number as
    /// empty. A full image is drawn as a plain rectangle whose own amount stays 0, whatever the
    /// fill method.
    /// </summary>
    public static TheoryData<float, FillMethod, bool, DrawKind?, float> Fills => new()
    {
        { 0.25f, FillMethod.Radial, false, DrawKind.PictureFill, 0.25f },
        { 0.6f, FillMethod.Horizontal, true, DrawKind.PictureFill, 0.6f },
        { 1f, FillMethod.Radial, false, DrawKind.Rect, 0f },
        { 7f, FillMethod.Radial, false, DrawKind.Rect, 0f },
        { 0f, FillMethod.Radial, false, null, 0f },
        { float.NaN, FillMethod.Vertical, false, null, 0f },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void An_image_draws_whole_part_filled_or_not_at_all_by_its_fill_amount(float amount, FillMethod method, bool reversed, DrawKind? kind, float drawnAmount)
    {
        using var ui = new UiTestHost();
        var canvas = ui.AddCanvas();
        Box(canvas, "Cooldown", 10, 20, 64, 64).Add(new Image { FillAmount = amount, FillMethod = method, FillReversed = reversed });

        var items = ScreenItems(ui);

        if (kind is null)
        {
            Assert.Empty(items);
            return;
        }
        var item = Assert.Single(items);
        Assert.Equal(kind, item.Kind);
        Assert.Equal(new Vector2(10, 20), item.A);
        Assert.Equal(drawnAmount, item.Amount);
        // The method and direction matter only for a part fill, so they are not checked on a plain
        // rectangle.
        if (kind == DrawKind.PictureFill)
        {
            Assert.Equal(method, item.Fill);
            Assert.Equal(reversed, item.Reverse);
        }
    }

    [Fact]
    public void A_progress_bar_draws_its_background_then_the_filled_share()
    {
        using var ui = new UiTestHost();
        var canvas = ui.AddCanvas();
        var bar = Box(canvas, "Health", 0, 0, 300, 20).Add(new ProgressBar { Value = 0.3f, FillColor = Color.Red, BackgroundColor = Color.Black });

        var items = ScreenItems(ui);
        // A negative value counts as empty, which leaves the background and no fill item.
        bar.Value = -2;
        var empty = ScreenItems(ui);

        Assert.Equal([DrawKind.Rect, DrawKind.PictureFill], items.Select(i => i.Kind));
        Assert.Equal([Color.Black, Color.Red], items.Select(i => i.Color));
        Assert.Equal(0.3f, items[1].Amount);
        Assert.Equal(FillMethod.Horizontal, items[1].Fill);
        Assert.Equal([DrawKind.Rect], empty.Select(i => i.Kind));
    }

    [Fact]
    public void A_label_draws_in_its_rectangle_with_its_shadow_first_or_its_outline()
    {
        using var ui = new UiTestHost();
        var canvas = ui.AddCanvas();
        var label = Box(canvas, "Score", 100, 50, 200, 40).Add(new Label
        {
            Text = "1200", FontSize = 30, Color = Color.Yellow, Align = TextAlign.Right,
            Effect = TextEffect.Shadow, EffectColor = Color.Black, EffectSize = 3,
        });

        var shadowed = ScreenItems(ui);
        label.Effect = TextEffect.Outline;
        var outlined = Assert.Single(ScreenItems(ui));

        Assert.Equal([Color.Black, Color.Yellow], shadowed.Select(i => i.Color));
        // The shadow is moved by the effect size on both axes, 100 + 3 and 50 + 3, and comes first
        // so that the text covers it.
        Assert.Equal([new Vector2(103, 53), new Vector2(100, 50)], shadowed.Select(i => i.A));
        Assert.All(shadowed, i => Assert.Equal(("1200", 30f, TextAlign.Right), (i.Text, i.Amount, i.Align)));
        // An outline needs no second item: the text item carries its colour and width.
        Assert.Equal((Color.Black, 3f), (outlined.OutlineColor, outlined.OutlineWidth));
    }

    [Fact]
    public void Overlay_labels_are_drawn_above_everything_for_the_frame_they_were_added_in()
    {
        using var ui = new UiTestHost();
        ui.Host.Loop.RunFrame();
        ui.Host.UI.Overlay.Label(new Vector2(8, 8), "16.7 ms", 14, Color.Green);
        var list = new DrawList();

        ui.Scene.BuildDrawList(list);
        Assert.Equal(1, list.OverlayQueue.Count);
        Assert.Equal(("16.7 ms", new Vector2(8, 8), 14f), (list.OverlayQueue[0].Text, list.OverlayQueue[0].A, list.OverlayQueue[0].Amount));

        // Starting the next frame is what drops the label, so it must be added after RunFrame and
        // before the list is built.
        ui.Host.Loop.RunFrame();
        ui.Scene.BuildDrawList(list);
        Assert.Equal(0, list.OverlayQueue.Count);
    }

    [Fact]
    public void A_hovered_button_that_can_be_pressed_is_drawn_with_its_rim_on_top_and_loses_it_when_pressed()
    {
        using var ui = new UiTestHost();
        var canvas = ui.AddCanvas();
        var button = AddButton(canvas, "Buy", 100, 100, 200, 60, []);
        button.Owner.Add(new Image());
        // Counted before the pointer arrives, as the base for the comparisons below.
        int plain = ScreenItems(ui).Count;

        ui.Input.MovePointerTo(150, 120);
        ui.Play();
        var hovered = ScreenItems(ui);
        ui.Input.Press();
        ui.Play();
        int pressed = ScreenItems(ui).Count;
        ui.Input.Release();
        // Switched off before the frame runs, with the pointer still over the button, so the
        // missing rim is due to the button and not to the pointer.
        button.Interactable = false;
        ui.Play();
        int disabled = ScreenItems(ui).Count;

        // The rim is four extra items at the end of the queue, which puts it above the button's
        // own picture.
        Assert.Equal(plain + 4, hovered.Count);
        Assert.All(hovered.Skip(plain), i => Assert.Equal(button.HoverRim, i.Color));
        Assert.Equal((plain, plain), (pressed, disabled));
    }
}
