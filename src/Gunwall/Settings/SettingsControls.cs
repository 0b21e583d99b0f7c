using Gunwall.Runtime.UI;

namespace Gunwall.Settings;

/// <summary>The settings panel's live parts as built: one slider and figure per volume, one button per switch, one per action's key.</summary>
public sealed record SettingsControls(
    Slider Master,
    Slider Music,
    Slider Effects,
    Label[] Percents,
    Button Fullscreen,
    Button FocusPause,
    Button ScreenShake,
    Button FrameTime,
    Button[] Keys,
    Label Message,
    Button RestoreDefaults);
