/*
 * Tests walking a menu with Tab and the arrow keys, pressing buttons with Enter or Space, and
 * moving a slider. Build makes one menu with a usable button, a hidden one, a disabled one, a
 * slider and a last button, plus a closed panel with its own button. Tap plays keys through the
 * host's input, after which tests read the focus from MenuNavigation and the presses from clicks,
 * where each button adds its name.
 */
using System.Numerics;
using Gunwall.Controls;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime;
using Gunwall.Runtime.UI;
using Gunwall.Settings;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Controls;

/// <summary>Tab and the arrows between a panel's buttons, Enter pressing the focused one, the slider's keys.</summary>
public sealed class MenuNavigationTests : IDisposable
{
    readonly GameTestHost game;
    readonly List<string> clicks = [];
    SceneObject menu = null!;
    SceneObject panel = null!;
    Button first = null!, disabled = null!, last = null!, panelButton = null!;
    Slider slider = null!;
    SceneObject hidden = null!;

    public MenuNavigationTests()
    {
        game = new GameTestHost();
        SettingsSetup.Install(game.Host);
        game.Register("Menus", Build);
        game.Open();
        game.Frames();
    }

    public void Dispose() => game.Dispose();

    MenuNavigation Navigation => game.Host.Services.Get<MenuNavigation>();

    void Build(Scene scene)
    {
        var root = scene.Add(new SceneObject("Canvas"));
        root.Add(new Canvas());
        menu = Node(root, "Menu");
        menu.Add(new FocusScope());
        first = Add(menu, "First", 0);
        hidden = Add(menu, "Hidden", 1).Owner;
        // Hidden and Disabled stand between First and the slider, so each walk forward has to step
        // over both.
        hidden.SetActive(false);
        disabled = Add(menu, "Disabled", 2);
        disabled.Interactable = false;
        var slot = Node(menu, "Slider");
        // At y = 300 the slider lies beyond Last, at y = 200, yet comes before it among the
        // children. The walks expect First, Slider, Last, so focus follows child order and not
        // position.
        slot.Add(LayoutBox.At(Vector2.Zero, new Vector2(200, 40), new Vector2(400, 300)));
        slider = slot.Add(new Slider { Value = 0.5f });
        last = Add(menu, "Last", 3);
        panel = Node(root, "Panel");
        panelButton = Add(panel, "PanelButton", 4);
        // Escape closes the panel through this callback. Unlike the menu it has no FocusScope, and
        // it still takes the keys while open.
        panel.Add(new ClosesOnEscape(() => panel.SetActive(false)));
        panel.SetActive(false);
    }

    static SceneObject Node(SceneObject parent, string name)
    {
        var obj = new SceneObject(name);
        parent.AddChild(obj);
        return obj;
    }

    Button Add(SceneObject parent, string name, int row)
    {
        var obj = Node(parent, name);
        // Rows are 60 apart and buttons 50 high, so they do not overlap: row 0 starts at y = 20
        // and row 3 at y = 200.
        obj.Add(LayoutBox.At(Vector2.Zero, new Vector2(200, 50), new Vector2(20, 20 + 60 * row)));
        var button = obj.Add(new Button());
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    /// <summary>
    /// The keys are queued in one script with a single wait at the end, so focus carries over from
    /// key to key and from one Tap call to the next.
    /// </summary>
    void Tap(params Key[] keys) => game.Play(input =>
    {
        foreach (var key in keys) input.TapKey(key);
        input.Wait();
    });

    /// <summary>
    /// Three stops are reachable, so a fourth Tab returns to First. Up with nothing focused starts
    /// at Last, and Up from First wraps round to it.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Tab }, "First")]
    [InlineData(new[] { Key.Tab, Key.Tab }, "Slider")]
    [InlineData(new[] { Key.Down, Key.Down, Key.Down }, "Last")]
    [InlineData(new[] { Key.Tab, Key.Tab, Key.Tab, Key.Tab }, "First")]
    [InlineData(new[] { Key.Up }, "Last")]
    [InlineData(new[] { Key.Tab, Key.Up }, "Last")]
    public void Keys_move_the_focus_in_layout_order_past_hidden_and_disabled_buttons_and_round_the_ends(Key[] keys, string focused)
    {
        Tap(keys);
        Assert.Equal(focused, Navigation.Focused?.Owner.Name);
        Assert.True(Navigation.Focused!.IsFocused);
    }

    [Fact]
    public void Shift_Tab_goes_back()
    {
        Tap(Key.Tab, Key.Tab);
        // Shift is held around the Tab and released after it; from the slider this leads back to
        // First.
        game.Play(input => input.KeyDown(Key.LeftShift).TapKey(Key.Tab).KeyUp(Key.LeftShift).Wait());
        Assert.Same(first, Navigation.Focused);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Enter_or_Space_presses_the_focused_button_once(Key key)
    {
        Tap(Key.Tab, key);
        Assert.Equal(["First"], clicks);
    }

    [Fact]
    public void A_button_under_a_cover_is_passed_over_as_the_pointer_cannot_reach_it()
    {
        var cover = Node(menu, "Cover");
        // Spans x 0 to 300 and y 15 to 75, which takes in all of First at 20 to 220 by 20 to 70.
        // As a later child it lies on top, so Tab goes straight to the slider, and Enter there
        // clicks nothing.
        cover.Add(LayoutBox.At(Vector2.Zero, new Vector2(300, 60), new Vector2(0, 15)));
        cover.Add(new Image());
        Tap(Key.Tab, Key.Enter);
        Assert.Same(slider, Navigation.Focused);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Enter_with_nothing_focused_presses_nothing()
    {
        Tap(Key.Enter);
        Assert.Empty(clicks);
    }

    [Fact]
    public void The_focused_button_shows_the_hover_rim_and_the_pointer_moving_takes_the_focus_away()
    {
        Tap(Key.Tab);
        Assert.True(first.ShowsHover);
        // The pointer goes to a spot outside the menu's controls, so the focus is lost to the
        // movement itself and not to another control being hovered.
        game.Play(input => input.MovePointerTo(900, 600).Wait());
        Assert.Null(Navigation.Focused);
        Assert.False(first.ShowsHover);
    }

    [Fact]
    public void Left_and_Right_move_a_focused_slider_in_five_percent_steps_and_stop_at_the_ends()
    {
        var reported = new List<float>();
        slider.Changed += reported.Add;
        // 0.5 + 0.05 + 0.05 - 0.05 = 0.55, with one Changed report for each step.
        Tap(Key.Tab, Key.Tab, Key.Right, Key.Right, Key.Left);
        Assert.Same(slider, Navigation.Focused);
        Assert.Equal(0.55f, slider.Value, 3);
        Assert.Equal(3, reported.Count);
        // Nine steps reach 1 from 0.55; the other three must neither overshoot nor move the focus
        // on.
        for (int i = 0; i < 12; i++) Tap(Key.Right);
        Assert.Equal(1f, slider.Value);
        Assert.Same(slider, Navigation.Focused);
    }

    [Fact]
    public void An_open_panel_takes_the_keys_and_its_first_button_is_focused_when_the_keyboard_opened_it()
    {
        first.Clicked += () => panel.SetActive(true);
        // Enter opens the panel, whose only button then holds the focus; the following Tab wraps
        // round to that same button.
        Tap(Key.Tab, Key.Enter, Key.Tab);
        Assert.Same(panelButton, Navigation.Focused);
        Tap(Key.Enter);
        Assert.Equal(["First", "PanelButton"], clicks);
    }

    [Fact]
    public void Closing_a_panel_opened_by_keys_gives_the_focus_back_to_the_button_that_opened_it()
    {
        last.Clicked += () => panel.SetActive(true);
        // Up focuses Last and Enter opens the panel; its button gets the focus with no further
        // key.
        Tap(Key.Up, Key.Enter);
        Assert.Same(panelButton, Navigation.Focused);
        Tap(Key.Escape, Key.Tab);
        Assert.Same(first, Navigation.Focused);
    }

    [Fact]
    public void Keys_do_nothing_while_something_that_is_not_a_panel_is_on_the_panel_stack()
    {
        // The owner here is the test object, not a panel with buttons, so there is nothing to
        // focus, and the menu below must not get the keys either.
        game.Host.Services.Get<PanelStack>().Open(this, () => { });
        Tap(Key.Tab, Key.Enter);
        Assert.Null(Navigation.Focused);
        Assert.Empty(clicks);
    }

    [Fact]
    public void With_no_menu_shown_the_keys_reach_nothing()
    {
        // The menu holds the only FocusScope and the panel is closed too, so no buttons are left
        // to walk.
        menu.SetActive(false);
        Tap(Key.Tab, Key.Space);
        Assert.Null(Navigation.Focused);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_closed_menu_is_not_kept_alive_by_the_keys_that_walked_it()
    {
        Tap(Key.Tab, Key.Tab);
        game.Register("Next", _ => { });
        game.Host.Scenes.LoadImmediately("Next");
        game.Frames();
        (menu, panel, hidden) = (null!, null!, null!);
        (first, disabled, last, panelButton, slider) = (null!, null!, null!, null!, null!);

        // The fields were cleared above because they would keep the old scene reachable
        // themselves. The second collection takes what was only freed once finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal(0, game.Host.Scenes.ClosedScenesStillHeld());
    }
}
