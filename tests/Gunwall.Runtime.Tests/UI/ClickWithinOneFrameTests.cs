/*
 * Feeds presses, moves and releases that arrive between two frames to a UI with two buttons, and
 * checks that clicks and drags come out in order and at the right places. Tests first script the
 * pointer through ui.Input, then call ui.Play, and only then look at clicks or the recorded drags.
 * The last test works on InputState directly, without a UI.
 */
using System.Numerics;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.UI;
using static Gunwall.Runtime.Tests.UI.UiTestHost;

namespace Gunwall.Runtime.Tests.UI;

/// <summary>Presses and releases that all come between two frames: each still does what it would do over several.</summary>
public sealed class ClickWithinOneFrameTests : IDisposable
{
    readonly UiTestHost ui = new();
    readonly List<string> clicks = [];
    readonly Button button;

    public ClickWithinOneFrameTests()
    {
        var canvas = ui.AddCanvas();
        // The tests rely on this layout: (140, 140) hits Pause and (440, 140) hits Other.
        button = AddButton(canvas, "Pause", 100, 100, 80, 80, clicks);
        AddButton(canvas, "Other", 400, 100, 80, 80, clicks);
    }

    public void Dispose() => ui.Dispose();

    static InputEvent Down(float x, float y) => InputEvent.PointerDown(new Vector2(x, y));

    static InputEvent Up(float x, float y) => InputEvent.PointerUp(new Vector2(x, y));

    [Fact]
    public void A_press_and_release_in_one_frame_clicks_every_time()
    {
        for (int i = 0; i < 5; i++) ui.Input.QuickClick(140, 140).Wait();
        ui.Play();

        Assert.Equal(Enumerable.Repeat("Pause", 5), clicks);
        // Nothing may stay pressed after the last release.
        Assert.Null(ui.Host.UI.Pressed);
    }

    [Theory]
    [InlineData("double click in one frame", new[] { "Pause", "Pause" })]
    [InlineData("press on one, release on the other", new string[0])]
    [InlineData("release over the button after a drag inside it", new[] { "Pause" })]
    [InlineData("click one then the other", new[] { "Pause", "Other" })]
    public void Several_edges_in_one_frame_keep_their_order_and_places(string story, string[] expected)
    {
        // The last story has no arm of its own and falls to the default, so a new story needs an
        // arm or it will run those events instead.
        var events = story switch
        {
            "double click in one frame" => new[] { Down(140, 140), Up(140, 140), Down(140, 140), Up(140, 140) },
            "press on one, release on the other" => [Down(140, 140), Up(440, 140)],
            "release over the button after a drag inside it" => [Down(110, 110), InputEvent.MoveTo(new Vector2(170, 170)), Up(170, 170)],
            _ => [Down(140, 140), Up(140, 140), Down(440, 140), Up(440, 140)],
        };
        ui.Input.WithinOneFrame(events);
        ui.Play();

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_drag_begun_in_one_frame_goes_on_and_ends_in_later_frames()
    {
        var region = Box(ui.AddCanvas(order: 1), "Field", 600, 300, 400, 300).Add(new PointerRegion());
        var drags = new List<Vector2>();
        region.Dragged += d => drags.Add(d);
        int ups = 0;
        region.PointerUp += _ => ups++;

        // Only the press and the first move share a frame. The drags are steps between positions:
        // 700 to 720 gives (20, 0), then (720, 400) to (760, 410) gives (40, 10).
        ui.Input.WithinOneFrame(Down(700, 400), InputEvent.MoveTo(new Vector2(720, 400))).MovePointerTo(760, 410).Release();
        ui.Play();

        Assert.Equal([new Vector2(20, 0), new Vector2(40, 10)], drags);
        Assert.Equal(1, ups);
    }

    [Fact]
    public void The_frame_keeps_its_edges_in_order_and_forgets_them_at_the_next()
    {
        var input = new InputState();
        input.MovePointer(new Vector2(5, 5));
        input.SetPointer(true);
        input.MovePointer(new Vector2(9, 9));
        input.SetPointer(false);
        // The pointer is already up, so this adds no edge.
        input.SetPointer(false);

        // Each edge keeps the position the pointer had at that moment, so the press stays at (5,
        // 5) although the pointer ended at (9, 9).
        Assert.Equal([new PointerEdge(true, new Vector2(5, 5)), new PointerEdge(false, new Vector2(9, 9))], input.PointerEdges);
        // Pressed and released both hold for the same frame, while held tells only the final
        // state.
        Assert.True(input.PointerPressed && input.PointerReleased && !input.PointerHeld);
        var copy = new InputState();
        copy.CopyFrom(input);
        // The copy must carry the edges as well, or whoever reads it would lose clicks made within
        // one frame.
        Assert.Equal(input.PointerEdges, copy.PointerEdges);

        input.BeginFrame();
        Assert.Empty(input.PointerEdges);
    }
}
