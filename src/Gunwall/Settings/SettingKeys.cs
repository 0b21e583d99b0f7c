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

    static readonly string[] FirstKeys = Names("");
    static readonly string[] SecondKeys = Names("Alt");

    /// <summary>The key of an action's binding: "KeyGrenade", and "KeyGrenadeAlt" for its second key. Built once: keys are read every frame.</summary>
    public static string Binding(GameAction action, bool second = false) => (second ? SecondKeys : FirstKeys)[(int)action];

    static string[] Names(string suffix)
    {
        var actions = Enum.GetValues<GameAction>();
        var names = new string[actions.Length];
        foreach (var action in actions) names[(int)action] = "Key" + action + suffix;
        return names;
    }
}
