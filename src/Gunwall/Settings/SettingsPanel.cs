/*
 * Ties the settings controls to the stored preferences in both directions. A slider move or button
 * press goes through Write or Flip, which change a PlayerSettings made over Host.Prefs, and
 * OnFrame then reads the values back and repaints the controls. No setting is held in a field
 * here, so the store is the one source of truth and a handler needs no repaint of its own.
 * Handlers are attached once, in OnCreate.
 */
using System.Globalization;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Settings;

/// <summary>
/// Runs the shared settings: every change is written to the preferences at once (the settings applier puts it to
/// work the same frame), and every frame the controls show what is stored, so both panels always agree.
/// </summary>
public sealed partial class SettingsPanel(SettingsControls controls, bool developer) : Behaviour
{
    public const string On = "On";
    public const string Off = "Off";

    /// <summary>
    /// Built once, so the repaint on each frame looks a text up instead of making a new string.
    /// Index is the percentage itself, 0 to 100.
    /// </summary>
    static readonly string[] PercentTexts = BuildPercents();

    PlayerSettings Settings => new(Host.Prefs);

    protected override void OnCreate()
    {
        controls.Master.Changed += v => Write(v, static (s, p) => s.MasterVolume = p);
        controls.Music.Changed += v => Write(v, static (s, p) => s.MusicVolume = p);
        controls.Effects.Changed += v => Write(v, static (s, p) => s.EffectsVolume = p);
        controls.Fullscreen.Clicked += () => Flip(static s => s.Fullscreen = !s.Fullscreen);
        controls.FocusPause.Clicked += () => Flip(static s => s.PauseOnFocusLoss = !s.PauseOnFocusLoss);
        controls.ScreenShake.Clicked += () => Flip(static s => s.ScreenShake = !s.ScreenShake);
        // The current value is read with the same developer flag that OnFrame passes, so a press
        // flips exactly what the button shows.
        controls.FrameTime.Clicked += () => Flip(s => s.SetFrameTimeLine(!s.FrameTimeLine(developer)));
        WireKeys();
    }

    protected override void OnFrame()
    {
        var settings = Settings;
        ShowVolume(controls.Master, controls.Percents[0], settings.MasterVolume);
        ShowVolume(controls.Music, controls.Percents[1], settings.MusicVolume);
        ShowVolume(controls.Effects, controls.Percents[2], settings.EffectsVolume);
        ShowSwitch(controls.Fullscreen, settings.Fullscreen);
        ShowSwitch(controls.FocusPause, settings.PauseOnFocusLoss);
        ShowSwitch(controls.ScreenShake, settings.ScreenShake);
        ShowSwitch(controls.FrameTime, settings.FrameTimeLine(developer));
        ShowKeys();
        ListenForKey();
    }

    protected override void OnDeactivate() => StopListening();

    /// <summary>
    /// Turns the slider's fraction into a stored whole percentage. Rounding comes before the cast,
    /// which alone would cut downwards: 0.456 becomes 45.6 and is stored as 46, not 45.
    /// </summary>
    void Write(float value, Action<PlayerSettings, int> set) => set(Settings, (int)MathF.Round(value * 100));

    void Flip(Action<PlayerSettings> flip)
    {
        Services.Find<Sound.SoundManager>()?.Click();
        flip(Settings);
    }

    static void ShowVolume(Slider slider, Label percent, int value)
    {
        // A slider being dragged shows the pointer's value, which is already stored.
        if (!slider.IsPressed) slider.Value = value / 100f;
        // The clamp guards the table index: a stored 130 shows "100 %" instead of throwing.
        percent.Text = PercentTexts[Math.Clamp(value, 0, 100)];
    }

    static void ShowSwitch(Button button, bool on)
    {
        if (button.Label is { } caption) caption.Text = on ? On : Off;
        if (button.Owner.Get<Image>() is { } look) look.Color = on ? UiStyle.ButtonGo : UiStyle.PanelInner;
    }

    static string[] BuildPercents()
    {
        var texts = new string[101];
        for (int i = 0; i < texts.Length; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture) + " %";
        return texts;
    }
}
