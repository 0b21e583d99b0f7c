/*
 * Submits a HUD of fixed size to the draw list: a sliced panel, a radial fill, a clipped list and
 * a grid of labels. The component registers itself as a draw source on activation and removes
 * itself on deactivation. Label texts are formatted once in the constructor, so Submit does not
 * pay for that on each frame.
 */
using System.Globalization;
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.DrawBench;

/// <summary>Screen-space labels and a panel with a cooldown pie, as a UI layer would submit them.</summary>
sealed class HudLabels : Component, IDrawSource
{
    readonly string[] texts;
    readonly Picture panel;
    readonly TextStyle plain = new(16, Color.White);
    readonly TextStyle outlined = new(20, Color.Gold, TextAlign.Center) { OutlineWidth = 2 };

    public HudLabels(int count, Picture panel)
    {
        texts = new string[count];
        for (int i = 0; i < count; i++) texts[i] = string.Create(CultureInfo.InvariantCulture, $"Label {i:000} gold {i * 37 % 1000}");
        this.panel = panel;
    }

    public float Cooldown { get; set; }

    public void Submit(DrawList list)
    {
        var screen = list.Screen;
        screen.Layer = 1;
        screen.SlicedPicture(panel, new RectF(980, 20, 280, 680), Color.White);
        screen.PictureFill(null, new RectF(1160, 30, 80, 80), Color.Cyan.WithAlpha(0.8f), FillMethod.Radial, Cooldown);
        screen.OutlineRect(new RectF(1160, 30, 80, 80), Color.White, 2);
        // The panel's list scrolls: its lines are clipped to the panel.
        screen.PushClip(new RectF(990, 120, 260, 570));
        // Draws 40 lines however many labels exist, repeating them by remainder; the length test
        // avoids a remainder by zero when there are none.
        for (int i = 0; i < 40 && texts.Length > 0; i++) screen.Text(texts[i % texts.Length], new Vector2(1000, 100 + i * 22), plain);
        // Must come before the grid below, or its labels would be clipped to the panel too.
        screen.PopClip();
        for (int i = 0; i < texts.Length; i++)
        {
            var style = i % 4 == 0 ? outlined : plain;
            // Five columns: label 7 lands in column 2, row 1, at x = 500, y = 92.
            screen.Text(texts[i], new Vector2(120 + i % 5 * 190, 60 + i / 5 * 32), style);
        }
        // The copy changes only the alignment and leaves the shared style centred.
        list.Overlay.Text("Gunwall draw bench", new Vector2(12, 8), outlined with { Align = TextAlign.TopLeft });
    }

    protected override void OnActivate() => Scene!.AddDrawSource(this);

    protected override void OnDeactivate() => Scene?.RemoveDrawSource(this);
}
