using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Sound;

namespace Gunwall.Settings;

/// <summary>
/// Applies the player's settings each frame, so a choice takes effect at once wherever it was made: the volumes on
/// the sound manager's sources, the quick mutes kept in the preferences, the focus pause, the frame-time line, and the
/// display (fullscreen and the window's size and place).
/// </summary>
public sealed partial class SettingsApplier : Behaviour
{
    bool soundSwitch;
    bool musicSwitch;

    protected override void OnCreate()
    {
        soundSwitch = Services.Get<RunState>().IsSound;
        musicSwitch = Services.Get<RunState>().IsMusic;
    }

    protected override void OnFrame()
    {
        var settings = new PlayerSettings(Host.Prefs);
        KeepSwitches(settings);
        if (Services.Find<SoundManager>() is { } sound)
        {
            sound.musicAudio.Gain = settings.MusicGain;
            sound.soundFx.Gain = settings.EffectsGain;
        }
        Host.Platform.Screen.PauseOnFocusLoss = settings.PauseOnFocusLoss;
        if (Services.Find<GameMode>() is { } mode) mode.showInfor = settings.FrameTimeLine(DeveloperMode.IsOn(Services));
        ApplyDisplay(settings);
    }

    // The switches are flipped by the existing menus; their new state is written once, when it changes.
    void KeepSwitches(PlayerSettings settings)
    {
        if (Services.Get<RunState>().IsSound != soundSwitch) settings.SoundOn = soundSwitch = Services.Get<RunState>().IsSound;
        if (Services.Get<RunState>().IsMusic != musicSwitch) settings.MusicOn = musicSwitch = Services.Get<RunState>().IsMusic;
    }
}
