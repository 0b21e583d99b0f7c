/*
 * Builds the settings panel that opens over the pause panel: a backdrop, a titled box with a close
 * button, and the shared controls from SettingsControlsBuilder. The panel starts inactive; Show
 * turns it on and off, and both the close button and Escape go through Show.
 */
using System.Numerics;
using Gunwall.Controls;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Settings;

/// <summary>The settings over the pause panel: the same settings as the home scene's panel, hidden until asked for.</summary>
public static class PlaySettingsBuilder
{
    public const string Name = "SettingsUI";

    public static (SceneObject Panel, SettingsControls Controls) Build(SceneObject parent, UiPictures pictures, bool developer)
    {
        var panel = UiKit.Backdrop(Name, UiStyle.Backdrop, parent);
        var box = UiKit.Panel("Box", LayoutBox.At(new Vector2(0.5f, 0.5f), SettingsControlsBuilder.BoxSize), pictures, panel);
        UiKit.Text(box, "Title", "SETTINGS", UiStyle.TitleSize,
            LayoutBox.At(new Vector2(0.5f, 0), new Vector2(320, 64), new Vector2(0, 24), new Vector2(0.5f, 0)), color: UiStyle.Gold, outline: true);
        UiKit.IconButton(box, "Close", LayoutBox.At(new Vector2(1, 0), new Vector2(56, 56), new Vector2(-20, 20)), pictures.Close, "X", () => Show(panel, false));
        // The SettingsPanel can be dropped here because the shared builder has already added it to
        // the box.
        var (controls, _) = SettingsControlsBuilder.Build(box, pictures, developer);
        UiKit.Text(box, "Mutes", "Sound and music switches are on the pause panel", UiStyle.CaptionSize,
            SettingsControlsBuilder.Left(0, SettingsControlsBuilder.LeftColumnBottom + 16, SettingsControlsBuilder.ColumnWidth, 30), Runtime.Drawing.TextAlign.Left, UiStyle.TextMuted);
        panel.Add(new ClosesOnEscape(() => Show(panel, false)));
        panel.SetActive(false);
        return (panel, controls);
    }

    /// <summary>
    /// Clicks on opening and closing alike; without a scene or a sound manager it only switches the
    /// panel.
    /// </summary>
    public static void Show(SceneObject panel, bool shown)
    {
        panel.Scene?.Services.Find<Sound.SoundManager>()?.Click();
        panel.SetActive(shown);
    }
}
