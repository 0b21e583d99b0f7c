/*
 * Checks that a settled HUD costs no managed allocation per frame. It builds a panel with labels,
 * images, a progress bar and buttons, plus a behaviour that sets the same values every frame.
 * After 300 frames of warm-up it measures 300 more, each of which runs the game loop and then
 * rebuilds one shared draw list.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using static Gunwall.Runtime.Tests.UI.UiTestHost;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.UI;

public class SteadyFrameAllocationTests
{
    /// <summary>Sets the same values every frame, as a game's HUD script does.</summary>
    sealed class HudUpdater : Behaviour
    {
        /// <summary>
        /// The widgets have to be assigned before the first frame, since OnFrame uses them without
        /// a null check.
        /// </summary>
        public Label Coins = null!;
        public Label Status = null!;
        public Image Cooldown = null!;
        public ProgressBar Health = null!;
        public string StatusText = "Wave 3 of 10, the wall holds";

        protected internal override void OnFrame()
        {
            Coins.SetNumber(250);
            Status.Text = StatusText;
            Cooldown.FillAmount = 0.4f;
            Health.Value = 0.75f;
            // Overlay labels last for one frame, so this is added again each time.
            Host.UI.Overlay.Label(new Vector2(4, 4), StatusText, 12, Color.White);
        }
    }

    [Fact]
    public void A_canvas_with_labels_and_buttons_allocates_nothing_once_values_stop_changing()
    {
        using var ui = new UiTestHost();
        var canvas = ui.AddCanvas();
        var panel = Box(canvas, "Panel", 0, 0, 400, 300);
        panel.Add(new WidgetGroup { Alpha = 0.9f });
        panel.Add(new Image { Color = Color.DarkGray });
        var hud = new HudUpdater
        {
            Coins = Box(panel, "Coins", 10, 10, 100, 30).Add(new Label { Effect = TextEffect.Shadow }),
            Status = Box(panel, "Status", 10, 50, 120, 80).Add(new Label { Wrap = true, Effect = TextEffect.Outline }),
            Cooldown = Box(panel, "Cooldown", 10, 150, 64, 64).Add(new Image { FillMethod = FillMethod.Radial }),
            Health = Box(panel, "Health", 10, 230, 300, 20).Add(new ProgressBar()),
        };
        for (int i = 0; i < 5; i++)
        {
            // Buttons are 30 wide and start every 40 pixels from 150, so x 165 is on the first and
            // x 205 on the second.
            var button = AddButton(panel, $"Button{i}", 150 + 40 * i, 10, 30, 30, []);
            button.Owner.Add(new Image());
            var caption = new SceneObject("Caption");
            caption.Add(new Label { Text = $"B{i}", Align = TextAlign.Center });
            button.Owner.AddChild(caption);
        }
        panel.Add(hud);
        // One list serves all frames, as a new one per frame would itself be counted.
        var list = new DrawList();
        // Hover over a button and hold the pointer down on another, so hit-testing and looks run every frame.
        ui.Input.MovePointerTo(165, 25).Press(205, 25).MovePointerTo(165, 25);

        // First-time work such as growing buffers and building text has to happen here, outside
        // the measured frames.
        for (int i = 0; i < 300; i++) Frame(ui, list);
        long allocated = SteadyAllocation.Of(() =>
        {
            for (int i = 0; i < 300; i++) Frame(ui, list);
        });

        Assert.Equal(0, allocated);
        // Guards against a false pass: an empty screen would allocate nothing either.
        Assert.True(list.ScreenQueue.Count > 15);
    }

    static void Frame(UiTestHost ui, DrawList list)
    {
        ui.Host.Loop.RunFrame();
        ui.Scene.BuildDrawList(list);
    }
}
