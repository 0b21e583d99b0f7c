using Gunwall.Runtime.Storage;

namespace Gunwall.Settings;

/// <summary>
/// The player's settings: a view over the preferences, cheap to make wherever one is needed, read and written at once. A stored value out of its range reads as
/// the default; <see cref="SettingsRepair"/> removes such values at start-up with a warning. Writing a value that is
/// already stored writes nothing, so a slider held still costs no file write.
/// </summary>
public readonly struct PlayerSettings(IPreferences prefs)
{
    public const int MinWindowWidth = 320;
    public const int MinWindowHeight = 180;
    const int MaxWindowSide = 7680;
    const int MaxWindowOffset = 32768;

    public static readonly SettingRange Master = SettingRange.Percent(SettingKeys.MasterVolume);
    public static readonly SettingRange Music = SettingRange.Percent(SettingKeys.MusicVolume);
    public static readonly SettingRange Effects = SettingRange.Percent(SettingKeys.EffectsVolume);
    public static readonly SettingRange Sound = SettingRange.Switch(SettingKeys.SoundOn, true);
    public static readonly SettingRange MusicSwitch = SettingRange.Switch(SettingKeys.MusicOn, true);
    public static readonly SettingRange FullscreenSwitch = SettingRange.Switch(SettingKeys.Fullscreen, false);
    public static readonly SettingRange FocusPause = SettingRange.Switch(SettingKeys.PauseOnFocusLoss, true);
    public static readonly SettingRange Shake = SettingRange.Switch(SettingKeys.ScreenShake, true);
    public static readonly SettingRange FrameTime = SettingRange.Switch(SettingKeys.FrameTimeLine, false);
    public static readonly SettingRange WindowX = new(SettingKeys.WindowX, 0, -MaxWindowOffset, MaxWindowOffset);
    public static readonly SettingRange WindowY = new(SettingKeys.WindowY, 0, -MaxWindowOffset, MaxWindowOffset);
    public static readonly SettingRange WindowWidth = new(SettingKeys.WindowWidth, 1280, MinWindowWidth, MaxWindowSide);
    public static readonly SettingRange WindowHeight = new(SettingKeys.WindowHeight, 720, MinWindowHeight, MaxWindowSide);

    /// <summary>Every ranged setting, for the start-up check.</summary>
    public static IReadOnlyList<SettingRange> All { get; } =
        [Master, Music, Effects, Sound, MusicSwitch, FullscreenSwitch, FocusPause, Shake, FrameTime, WindowX, WindowY, WindowWidth, WindowHeight];

    public int MasterVolume { get => Read(Master); set => Write(Master, value); }
    public int MusicVolume { get => Read(Music); set => Write(Music, value); }
    public int EffectsVolume { get => Read(Effects); set => Write(Effects, value); }

    /// <summary>The quick mutes of the pause panel and the home settings.</summary>
    public bool SoundOn { get => Read(Sound) == 1; set => Write(Sound, value ? 1 : 0); }
    public bool MusicOn { get => Read(MusicSwitch) == 1; set => Write(MusicSwitch, value ? 1 : 0); }

    public bool Fullscreen { get => Read(FullscreenSwitch) == 1; set => Write(FullscreenSwitch, value ? 1 : 0); }
    public bool PauseOnFocusLoss { get => Read(FocusPause) == 1; set => Write(FocusPause, value ? 1 : 0); }
    public bool ScreenShake { get => Read(Shake) == 1; set => Write(Shake, value ? 1 : 0); }

    /// <summary>As the player chose; until they choose, shown in developer mode only.</summary>
    public bool FrameTimeLine(bool developer) => prefs.HasKey(FrameTime.Key) ? Read(FrameTime) == 1 : developer;

    public void SetFrameTimeLine(bool shown) => Write(FrameTime, shown ? 1 : 0);

    /// <summary>0..1 of full loudness for effects: master times effects, nothing while muted.</summary>
    public float EffectsGain => SoundOn ? MasterVolume * EffectsVolume / 10000f : 0f;

    public float MusicGain => MusicOn ? MasterVolume * MusicVolume / 10000f : 0f;

    /// <summary>The window's last size and place, when one was stored and is in range.</summary>
    public WindowPlacement? Window =>
        prefs.HasKey(WindowWidth.Key) && prefs.HasKey(WindowHeight.Key)
            ? new WindowPlacement(Read(WindowWidth), Read(WindowHeight), prefs.HasKey(WindowX.Key) ? Read(WindowX) : null, prefs.HasKey(WindowY.Key) ? Read(WindowY) : null)
            : null;

    public void RememberWindow(int x, int y, int width, int height)
    {
        Write(WindowX, x);
        Write(WindowY, y);
        Write(WindowWidth, width);
        Write(WindowHeight, height);
    }

    int Read(SettingRange range)
    {
        int value = prefs.GetInt(range.Key, range.Default);
        return range.Allows(value) ? value : range.Default;
    }

    void Write(SettingRange range, int value)
    {
        value = Math.Clamp(value, range.Min, range.Max);
        if (prefs.HasKey(range.Key) && prefs.GetInt(range.Key) == value) return;
        prefs.SetInt(range.Key, value);
    }
}
