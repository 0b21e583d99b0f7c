namespace Gunwall.Settings;

/// <summary>The preference keys of the player's settings; progress keys live apart and never change.</summary>
public static class SettingKeys
{
    public const string MasterVolume = "MasterVolume";
    public const string MusicVolume = "MusicVolume";
    public const string EffectsVolume = "EffectsVolume";
    public const string SoundOn = "SoundOn";
    public const string MusicOn = "MusicOn";
    public const string Fullscreen = "Fullscreen";
    public const string WindowX = "WindowX";
    public const string WindowY = "WindowY";
    public const string WindowWidth = "WindowWidth";
    public const string WindowHeight = "WindowHeight";
    public const string PauseOnFocusLoss = "PauseOnFocusLoss";
    public const string ScreenShake = "ScreenShake";
    public const string FrameTimeLine = "FrameTimeLine";

    /// <summary>The key of an action's binding: "KeyGrenade", and "KeyGrenadeAlt" for its second key.</summary>
    public static string Binding(GameAction action, bool second = false) => second ? "Key" + action + "Alt" : "Key" + action;
}
