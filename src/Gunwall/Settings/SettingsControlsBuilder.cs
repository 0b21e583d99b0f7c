/*
 * Lays out the settings controls in a box of fixed size and attaches the SettingsPanel that runs
 * them. Build stacks the volume rows and the switches down the left column, then KeyList fills the
 * right one with a row per action, a message line and the restore button. Rows are placed from the
 * constants, measured from the box's top-left corner. Buttons are made with empty click handlers;
 * for the keys and the restore button, SettingsPanel.WireKeys adds the real ones.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Settings;

/// <summary>
/// The settings that both settings panels share, in two columns of a box: the volume sliders and the display and play
/// switches on the left, the keys on the right. The left column ends at <see cref="LeftColumnBottom"/>, for what a panel adds.
/// </summary>
public static class SettingsControlsBuilder
{
    public const float Top = 100;
    public const float Margin = 40;
    public const float ColumnWidth = 540;
    /// <summary>
    /// Written by hand, not computed: the last switch starts at 100 + 3 * 52 + 10 + 3 * 46 = 404
    /// and is 40 high, so it ends at 444. Another row needs this raised.
    /// </summary>
    public const float LeftColumnBottom = 452;
    const float SliderRow = 52;
    const float SwitchSpacing = 46;
    const float KeyRow = 34;

    public static readonly Vector2 BoxSize = new(1200, 680);

    /// <summary>
    /// The order matters: Build hands the buttons to SettingsControls by index, so the first
    /// caption must be the fullscreen switch and the last the frame time.
    /// </summary>
    public static readonly string[] SwitchCaptions = ["Fullscreen", "Pause when the window loses focus", "Screen shake", "Frame time"];

    public static (SettingsControls Controls, SettingsPanel Panel) Build(SceneObject box, UiPictures pictures, bool developer)
    {
        var percents = new Label[3];
        var master = VolumeRow(box, "Master", "Master volume", 0, pictures, out percents[0]);
        var music = VolumeRow(box, "Music", "Music", 1, pictures, out percents[1]);
        var effects = VolumeRow(box, "Effects", "Effects", 2, pictures, out percents[2]);
        var switches = new Button[SwitchCaptions.Length];
        for (int i = 0; i < switches.Length; i++) switches[i] = SwitchRow(box, SwitchCaptions[i], Top + 3 * SliderRow + 10 + i * SwitchSpacing, pictures);
        var (keys, message, restore) = KeyList(box, pictures);
        var controls = new SettingsControls(master, music, effects, percents, switches[0], switches[1], switches[2], switches[3], keys, message, restore);
        // Added last because the panel takes the finished controls.
        var panel = box.Add(new SettingsPanel(controls, developer));
        return (controls, panel);
    }

    static Slider VolumeRow(SceneObject box, string name, string caption, int row, UiPictures pictures, out Label percent)
    {
        float y = Top + row * SliderRow;
        UiKit.Text(box, name + "Caption", caption, UiStyle.CaptionSize, Left(0, y, 170, 44), TextAlign.Left);
        var slider = UiKit.Node(name + "Slider", Left(175, y, 280, 44), box)
            .Add(new Slider { FillColor = UiStyle.Gold, TrackColor = UiStyle.BarBack, KnobColor = UiStyle.Text, KnobRimColor = UiStyle.Ink });
        percent = UiKit.Text(box, name + "Percent", "100 %", UiStyle.CaptionSize, Left(465, y, 75, 44), TextAlign.Right);
        return slider;
    }

    static Button SwitchRow(SceneObject box, string caption, float y, UiPictures pictures)
    {
        UiKit.Text(box, caption + "Caption", caption, UiStyle.CaptionSize, Left(0, y, 400, 40), TextAlign.Left);
        return UiKit.Button(box, caption + "Switch", "On", Left(420, y, 120, 40), pictures, UiStyle.ButtonGo, () => { });
    }

    static (Button[] Keys, Label Message, Button Restore) KeyList(SceneObject box, UiPictures pictures)
    {
        UiKit.Text(box, "KeysHint", "Click a key, then press the new one", UiStyle.CaptionSize, Right(0, Top - 6, ColumnWidth, 28), TextAlign.Left, UiStyle.TextMuted);
        var actions = KeyBindings.Actions;
        // Button i belongs to action i. SettingsPanel also indexes this array by the action's
        // number, which works because the actions are numbered from 0 without gaps.
        var keys = new Button[actions.Count];
        for (int i = 0; i < keys.Length; i++)
        {
            float y = Top + 28 + i * KeyRow;
            UiKit.Text(box, "Action" + actions[i], KeyNames.Of(actions[i]), UiStyle.CaptionSize, Right(0, y, 300, KeyRow - 4), TextAlign.Left);
            // The caption starts empty; SettingsPanel.ShowKeys writes the bound keys into it.
            keys[i] = UiKit.Button(box, "Key" + actions[i], "", Right(320, y, 220, KeyRow - 4), pictures, UiStyle.PanelInner, () => { });
            keys[i].Label!.FontSize = UiStyle.CaptionSize;
        }
        // With 13 actions this is 100 + 28 + 13 * 34 = 570, so the restore button ends at 654 of
        // the box's 680; one more row would push it to 688.
        float below = Top + 28 + keys.Length * KeyRow;
        var message = UiKit.Text(box, "KeysMessage", "", UiStyle.CaptionSize, Right(0, below + 2, ColumnWidth, 28), TextAlign.Left, UiStyle.Gold);
        var restore = UiKit.Button(box, "RestoreDefaults", "Restore defaults", Right(0, below + 36, 300, 48), pictures, UiStyle.ButtonFill, () => { });
        return (keys, message, restore);
    }

    /// <summary>A box in the left column, its top-left this far into the column.</summary>
    public static LayoutBox Left(float x, float y, float width, float height) => LayoutBox.At(Vector2.Zero, new Vector2(width, height), new Vector2(Margin + x, y));

    /// <summary>
    /// The right column starts at 1200 - 40 - 540 = 620, which leaves 40 after the left column's
    /// end at 580.
    /// </summary>
    public static LayoutBox Right(float x, float y, float width, float height) =>
        LayoutBox.At(Vector2.Zero, new Vector2(width, height), new Vector2(BoxSize.X - Margin - ColumnWidth + x, y));
}
