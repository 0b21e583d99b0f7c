using Gunwall.Runtime.Storage;

namespace Gunwall.Settings;

/// <summary>Keeps the player's settings and keys through an erase of the progress: a new start is not a new machine.</summary>
public static class SettingsKeeper
{
    public static void EraseKeepingSettings(IPreferences prefs, Action erase)
    {
        var kept = new List<(string Key, int Value)>();
        foreach (var range in PlayerSettings.All) Keep(prefs, range.Key, kept);
        foreach (var action in KeyBindings.Actions)
        {
            Keep(prefs, SettingKeys.Binding(action), kept);
            Keep(prefs, SettingKeys.Binding(action, second: true), kept);
        }
        erase();
        foreach (var (key, value) in kept) prefs.SetInt(key, value);
    }

    static void Keep(IPreferences prefs, string key, List<(string, int)> kept)
    {
        if (prefs.HasKey(key)) kept.Add((key, prefs.GetInt(key)));
    }
}
