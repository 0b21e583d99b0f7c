/*
 * Drives PointerDriver through a real GameHost to see what its holds and taps turn into once the
 * UI has routed them. Each frame the input platform calls driver.Step with the current hold and
 * IsFieldAt, and the region and the button then record presses, drags and clicks. Tests change
 * hold or queue taps between calls to Frames, so a change takes effect from the next frame.
 */
using System.Numerics;
using Gunwall.Bot;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;

namespace Gunwall.Tests.Bot;

/// <summary>The driver on a real host: a full-screen move area under one button, routed by the real UI.</summary>
public sealed class PointerDriverTests : IDisposable
{
    static readonly RectF ButtonRect = new(1176, 300, 92, 84);
    static readonly Vector2 OnButton = ButtonRect.Center;

    readonly PointerDriver driver = new();
    readonly GameHost host;
    readonly PointerRegion area;
    readonly List<Vector2> presses = [];
    readonly List<Vector2> drags = [];
    Vector2? hold;
    int clicks;

    public PointerDriverTests()
    {
        // The lambda reads the hold field anew on each call, which is how a test can change the
        // wanted position while the host is running.
        host = new GameHost(new HostOptions { Clock = new ManualClock(1.0 / 60.0), Platform = new ScriptedInputPlatform(new DelegateInput(input => driver.Step(input, hold, IsFieldAt))) });
        host.Scenes.Register("Test", scene =>
        {
            var canvas = new SceneObject("HUD");
            canvas.Add(new Canvas());
            var field = new SceneObject("MoveArea");
            field.Add(new LayoutBox());
            var region = field.Add(new PointerRegion());
            region.PointerDown += p => presses.Add(p);
            region.Dragged += _ => drags.Add(host.Input.PointerPosition);
            canvas.AddChild(field);
            var buttonObj = new SceneObject("Grenade");
            buttonObj.Add(LayoutBox.At(Vector2.Zero, ButtonRect.Size, ButtonRect.Position));
            buttonObj.Add(new Image { Color = Color.White });
            buttonObj.Add(new Button()).Clicked += () => clicks++;
            // Added after the move area, the button lies on top and takes the pointer inside its
            // rectangle.
            canvas.AddChild(buttonObj);
            scene.Add(canvas);
        });
        host.Scenes.LoadImmediately(0);
        // IsFieldAt compares against this region, so it has to be found before the first frame
        // runs.
        area = host.Scenes.Active!.FindObject("MoveArea")!.Get<PointerRegion>()!;
    }

    public void Dispose() => host.Dispose();

    void Frames(int count)
    {
        for (int i = 0; i < count; i++) host.Loop.RunFrame();
    }

    bool IsFieldAt(Vector2 p) => host.UI.TargetAt(p) == area;

    [Fact]
    public void A_tap_while_holding_clicks_once_and_never_drags_the_gunner_onto_the_button()
    {
        hold = new Vector2(700, 300);
        Frames(3);
        driver.Tap(OnButton);
        Frames(6);

        Assert.Equal(1, clicks);
        // The two presses are the first hold and its return after the tap. The tap's own press
        // lands on the button and so never reaches the move area.
        Assert.Equal([new Vector2(700, 300), new Vector2(700, 300)], presses);
        Assert.DoesNotContain(drags, d => ButtonRect.Contains(d));
        Assert.True(host.Input.PointerHeld, "holding again after the tap");
    }

    [Fact]
    public void A_tap_takes_three_frames_lift_press_lift()
    {
        hold = new Vector2(700, 300);
        Frames(2);
        driver.Tap(OnButton);

        var seen = new List<(bool Held, bool Pressed, bool Released)>();
        for (int i = 0; i < 3; i++)
        {
            Frames(1);
            seen.Add((host.Input.PointerHeld, host.Input.PointerPressed, host.Input.PointerReleased));
        }

        // The first frame ends the hold, the second presses at the new place and the third
        // releases there. Without the first lift the pointer would slide to the button as a drag
        // and not click it.
        Assert.Equal([(false, false, true), (true, true, false), (false, false, true)], seen);
        Assert.False(driver.Busy);
    }

    [Fact]
    public void A_fresh_hold_wanted_under_a_button_presses_the_move_area_and_slides_there()
    {
        // The button covers the wanted point, so pressing there directly would click it. The press
        // has to start on open field, after which the region keeps the pointer while it moves
        // under the button.
        hold = OnButton;
        Frames(4);

        Assert.Equal(0, clicks);
        Assert.Single(presses);
        Assert.False(ButtonRect.Contains(presses[0]));
        Assert.Equal(OnButton, host.Input.PointerPosition);
        Assert.True(host.Input.PointerHeld);
    }

    [Fact]
    public void Two_taps_follow_each_other_with_no_hold_between()
    {
        hold = new Vector2(700, 300);
        Frames(2);
        var field = new Vector2(600, 500);
        driver.Tap(OnButton, field);
        // Five frames are lift, press, lift, press, lift: the middle lift ends one tap and
        // prepares the next. The list of presses would show a third entry if the hold came back in
        // between.
        Frames(5);

        Assert.Equal(1, clicks);
        Assert.Equal([new Vector2(700, 300), field], presses);
        Assert.False(driver.Busy);
    }
}
