/*
 * Checks which button or region hears the pointer when canvases, siblings, children and groups
 * overlap. Each test builds its widgets, queues presses, moves and releases on the host's input,
 * and calls Play to run them. Handlers append to a list as they fire, so the assertions check the
 * order of events as well as their number. Some tests call Play several times to look at the state
 * between steps; widgets, pointer position and list carry over from one call to the next.
 */
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using static Gunwall.Runtime.Tests.UI.UiTestHost;

namespace Gunwall.Runtime.Tests.UI;

public class PointerRoutingTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this starts empty, but it keeps growing
    /// over several Play calls within one test.
    /// </summary>
    readonly List<string> clicks = [];

    [Fact]
    public void Only_the_topmost_button_clicks_higher_canvas_then_later_sibling_then_child()
    {
        using var ui = new UiTestHost();
        var top = ui.AddCanvas(order: 5, "Top");
        var bottom = ui.AddCanvas(order: 1, "Bottom");
        AddButton(bottom, "Backdrop", 0, 0, 1280, 720, clicks);
        AddButton(bottom, "Earlier", 100, 100, 200, 200, clicks);
        var later = AddButton(bottom, "Later", 150, 150, 200, 200, clicks);
        // Placed relative to Later, so it covers 160 to 180 on both axes of the screen.
        AddButton(later.Owner, "Child", 10, 10, 20, 20, clicks);
        AddButton(top, "Dialog", 600, 300, 100, 100, clicks);

        // In order: Dialog on the higher canvas wins over Backdrop; 120 lies in Earlier but before
        // Later begins; 200 lies in both, and the later sibling wins; 165 lies in Child, which
        // wins over its parent; the last point has only Backdrop under it.
        ui.Input.Click(650, 350).Click(120, 120).Click(200, 200).Click(165, 165).Click(1000, 50);
        ui.Play();

        Assert.Equal(["Dialog", "Earlier", "Later", "Child", "Backdrop"], clicks);
    }

    [Fact]
    public void Children_of_a_button_that_catch_the_pointer_pass_it_to_the_button_and_labels_let_it_through()
    {
        using var ui = new UiTestHost();
        var canvas = ui.AddCanvas();
        var button = AddButton(canvas, "Button", 0, 0, 100, 100, clicks);
        Box(button.Owner, "Icon", 0, 0, 50, 50).Add(new Image());
        Box(canvas, "Caption", 0, 0, 100, 100).Add(new Label { Text = "over the button" });

        // The first click lands on the icon and the second beside it on the button itself. The
        // caption is a later sibling covering both points, so it would swallow them if labels
        // caught the pointer.
        ui.Input.Click(10, 10).Click(80, 80);
        ui.Play();

        Assert.Equal(["Button", "Button"], clicks);
    }

    [Fact]
    public void Non_interactable_buttons_and_groups_do_not_click_but_still_stop_the_pointer()
    {
        using var ui = new UiTestHost();
        var canvas = ui.AddCanvas();
        AddButton(canvas, "Below", 0, 0, 1280, 720, clicks);
        AddButton(canvas, "Off", 0, 0, 100, 100, clicks).Interactable = false;
        var panel = Box(canvas, "Panel", 200, 0, 300, 300);
        var group = panel.Add(new WidgetGroup { Interactable = false });
        var inGroup = AddButton(panel, "InGroup", 0, 0, 100, 100, clicks);

        // The first two clicks hit a disabled button and a button in a disabled group, and Below
        // must not get them. The third is inside the panel, which spans 200 to 500, but outside
        // its button.
        ui.Input.Click(50, 50).Click(250, 50).Click(450, 250);
        ui.Play();
        Assert.Equal(["Below"], clicks); // only the click on the group's empty space fell through
        // Only the group was switched off, so this shows that the button takes its group's state
        // into account.
        Assert.False(inGroup.IsInteractable);

        group.Interactable = true;
        ui.Input.Click(250, 50);
        ui.Play();
        Assert.Equal(["Below", "InGroup"], clicks);
    }

    [Fact]
    public void A_blocking_group_stops_the_pointer_over_its_rectangle_while_its_own_buttons_work()
    {
        using var ui = new UiTestHost();
        var game = ui.AddCanvas(order: 0);
        var region = Box(game, "PlayField", 0, 0, 1280, 720).Add(new PointerRegion());
        int worldTouches = 0;
        region.PointerDown += _ => worldTouches++;
        var popups = ui.AddCanvas(order: 1);
        var dialog = Box(popups, "Dialog", 400, 200, 400, 300);
        dialog.Add(new WidgetGroup { BlocksInput = true });
        AddButton(dialog, "Ok", 150, 200, 100, 50, clicks);

        // The first click is on the dialog but beside its button, so it is swallowed. The second
        // is on Ok, which spans 550 to 650 by 400 to 450. Only the third reaches the region on the
        // lower canvas.
        ui.Input.Click(420, 220).Click(600, 420).Click(100, 100);
        ui.Play();

        Assert.Equal(["Ok"], clicks);
        Assert.Equal(1, worldTouches);
        Assert.True(ui.Host.UI.IsOverWidget(new(420, 220)));
    }

    [Fact]
    public void The_pointer_passes_through_groups_that_ignore_it_and_objects_that_are_inactive()
    {
        using var ui = new UiTestHost();
        var canvas = ui.AddCanvas();
        AddButton(canvas, "Below", 0, 0, 1280, 720, clicks);
        var faded = Box(canvas, "Faded", 0, 0, 200, 200);
        // Ignoring the pointer wins over blocking it when both are set, and it covers the button
        // inside the group too.
        faded.Add(new WidgetGroup { Alpha = 0, IgnoresPointer = true, BlocksInput = true });
        AddButton(faded, "Hidden", 0, 0, 100, 100, clicks);
        AddButton(canvas, "Inactive", 300, 0, 100, 100, clicks).Owner.SetActive(false);
        var disabledCanvas = ui.AddCanvas(order: 9);
        AddButton(disabledCanvas, "OnDisabledCanvas", 0, 0, 1280, 720, clicks);
        // This canvas has the highest order and a button over the whole screen, so it would take
        // both clicks if it still counted.
        disabledCanvas.Get<Canvas>()!.Enabled = false;

        ui.Input.Click(50, 50).Click(350, 50);
        ui.Play();

        Assert.Equal(["Below", "Below"], clicks);
    }

    [Theory]
    [InlineData(50, 50, 50, 50, true)]      // pressed and released over the button
    [InlineData(50, 50, 250, 50, false)]    // released over another button
    [InlineData(50, 50, 600, 600, false)]   // released over nothing
    [InlineData(600, 600, 50, 50, false)]   // pressed elsewhere, released over the button
    [InlineData(250, 50, 50, 50, false)]    // pressed on the other button
    public void A_click_is_a_press_and_a_release_over_the_same_button(float downX, float downY, float upX, float upY, bool clicks)
    {
        using var ui = new UiTestHost();
        var canvas = ui.AddCanvas();
        var list = new List<string>();
        AddButton(canvas, "A", 0, 0, 100, 100, list);
        AddButton(canvas, "Other", 200, 0, 100, 100, []);

        // Going from 50 to 250 the pointer passes 150, which lies between the two buttons, so
        // where the press began and where it ended decide the result.
        ui.Input.Press(downX, downY).MovePointerTo((downX + upX) / 2, (downY + upY) / 2).Release(upX, upY);
        ui.Play();

        Assert.Equal(clicks ? ["A"] : [], list);
    }

    [Fact]
    public void Leaving_and_coming_back_before_release_still_clicks_and_the_look_follows_the_pointer()
    {
        using var ui = new UiTestHost();
        var canvas = ui.AddCanvas();
        var button = AddButton(canvas, "A", 0, 0, 100, 100, clicks);

        ui.Input.MovePointerTo(50, 50);
        ui.Play();
        Assert.Equal(button.HoverTint, button.CurrentTint);
        ui.Input.Press();
        ui.Play();
        Assert.Equal(button.PressedTint, button.CurrentTint);
        // While the button is held and the pointer is elsewhere, it shows the hover look, neither
        // pressed nor plain.
        ui.Input.MovePointerTo(500, 500);
        ui.Play();
        Assert.Equal(button.HoverTint, button.CurrentTint);
        ui.Input.MovePointerTo(60, 60).Release();
        ui.Play();

        Assert.Equal(["A"], clicks);
        Assert.Equal(button.HoverTint, button.CurrentTint);
        button.Interactable = false;
        // No frame runs between the change and this check, so the tint has to follow Interactable
        // at once.
        Assert.Equal(button.DisabledTint, button.CurrentTint);
    }

    [Fact]
    public void A_region_reports_where_the_press_began_every_drag_step_and_the_release_even_off_the_region()
    {
        using var ui = new UiTestHost();
        var canvas = ui.AddCanvas();
        var region = Box(canvas, "Field", 0, 0, 200, 200).Add(new PointerRegion());
        var seen = new List<string>();
        region.PointerDown += p => seen.Add($"down {p.X},{p.Y}");
        region.Dragged += d => seen.Add($"drag {d.X},{d.Y}");
        region.PointerUp += p => seen.Add($"up {p.X},{p.Y}");

        // Each drag is the step since the last position, not the distance from the press: 130 -
        // 100 = 30, then 300 - 130 = 170, then 10 on the release itself. The field ends at 200,
        // yet later steps are still reported. Waiting adds no drag, and the move after the release
        // is not heard.
        ui.Input.Press(100, 100).MovePointerTo(130, 90).Wait().MovePointerTo(300, 95).Release(310, 95).MovePointerTo(0, 0);
        ui.Play();

        Assert.Equal(["down 100,100", "drag 30,-10", "drag 170,5", "drag 10,0", "up 310,95"], seen);
    }

    [Fact]
    public void A_held_region_hears_once_a_frame_only_while_the_pointer_is_over_it_and_not_under_a_button()
    {
        using var ui = new UiTestHost();
        var canvas = ui.AddCanvas();
        var region = Box(canvas, "Field", 0, 0, 400, 200).Add(new PointerRegion());
        AddButton(canvas, "OverTheField", 200, 0, 100, 100, clicks);
        var held = new List<string>();
        region.Held += p => held.Add($"{p.X},{p.Y}");

        // The press frame and the wait each report 100,100. At 250,50 the button covers the field
        // and at 600,50 the pointer is outside it, so both are silent; 150,150 reports again. The
        // release frame and the wait after it report nothing. Passing over the button does not
        // click it, because the press began on the field.
        ui.Input.Press(100, 100).Wait().MovePointerTo(250, 50).MovePointerTo(600, 50).MovePointerTo(150, 150).Release().Wait();
        ui.Play();

        Assert.Equal(["100,100", "100,100", "150,150"], held);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_failing_click_handler_is_logged_and_the_next_click_still_works()
    {
        using var ui = new UiTestHost();
        var canvas = ui.AddCanvas();
        var button = AddButton(canvas, "A", 0, 0, 100, 100, clicks);
        // AddButton subscribed its recorder first, and handlers run in that order, so "A" is
        // recorded before this one throws.
        button.Clicked += () => throw new InvalidOperationException("boom");

        ui.Input.Click(50, 50).Click(50, 50);
        ui.Play();

        Assert.Equal(["A", "A"], clicks);
        Assert.True(ui.Host.Log.Contains(Gunwall.Runtime.Diagnostics.LogLevel.Error, "boom"));
    }
}
