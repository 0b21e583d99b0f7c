namespace Gunwall.Settings;

/// <summary>A stored integer setting: its key, its default and the values it may take.</summary>
public readonly record struct SettingRange(string Key, int Default, int Min, int Max)
{
    public static SettingRange Percent(string key) => new(key, 100, 0, 100);

    public static SettingRange Switch(string key, bool on) => new(key, on ? 1 : 0, 0, 1);

    public bool Allows(int value) => value >= Min && value <= Max;
}
