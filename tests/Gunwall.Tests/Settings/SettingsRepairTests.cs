/*
 * Puts bad values straight into a preference store, past the checks of PlayerSettings and
 * KeyBindings, and runs SettingsRepair over it. Repair removes a bad entry instead of writing a
 * default, so the readers fall back to their own defaults, and it logs a warning for what it
 * removed. Values in range and keys that are not settings must come through untouched.
 */
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Storage;
using Gunwall.Settings;

namespace Gunwall.Tests.Settings;

public sealed class SettingsRepairTests : IDisposable
{
    readonly MemoryPreferences prefs = new();
    readonly Log log = new();

    public void Dispose() => log.Dispose();

    /// <summary>
    /// Covers values past either end: volumes beyond 0 to 100, switches that are neither 0 nor 1,
    /// and window sizes far too small or too large.
    /// </summary>
    [Theory]
    [InlineData(SettingKeys.MasterVolume, 250)]
    [InlineData(SettingKeys.EffectsVolume, -1)]
    [InlineData(SettingKeys.SoundOn, 7)]
    [InlineData(SettingKeys.PauseOnFocusLoss, -3)]
    [InlineData(SettingKeys.WindowWidth, 10)]
    [InlineData(SettingKeys.WindowHeight, int.MaxValue)]
    public void A_value_out_of_range_goes_back_to_its_default_with_a_warning(string key, int stored)
    {
        prefs.SetInt(key, stored);
        SettingsRepair.Run(prefs, log);
        Assert.False(prefs.HasKey(key));
        Assert.True(log.Contains(LogLevel.Warning, key));
    }

    [Fact]
    public void Values_in_range_and_progress_keys_are_left_alone_and_nothing_is_logged()
    {
        prefs.SetInt(SettingKeys.MasterVolume, 0);
        // A window may sit at a negative position, so -200 is valid here although a negative
        // volume is not.
        prefs.SetInt(SettingKeys.WindowX, -200);
        prefs.SetInt("Coins", -50);
        SettingsRepair.Run(prefs, log);
        Assert.Equal((0, -200, -50), (prefs.GetInt(SettingKeys.MasterVolume), prefs.GetInt(SettingKeys.WindowX), prefs.GetInt("Coins")));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData(9999)]
    [InlineData((int)Key.None)]
    [InlineData((int)Key.Escape)]
    [InlineData(-4)]
    public void A_stored_key_that_cannot_be_bound_gives_the_action_its_default_key(int stored)
    {
        prefs.SetInt(SettingKeys.Binding(GameAction.Rocket), stored);
        // Read before the repair: KeyBindings already ignores an unusable key, and the repair then
        // clears it from the store.
        Assert.Equal(Key.F, new KeyBindings(prefs).Of(GameAction.Rocket).First);
        SettingsRepair.Run(prefs, log);
        Assert.False(prefs.HasKey(SettingKeys.Binding(GameAction.Rocket)));
        Assert.True(log.Contains(LogLevel.Warning, "KeyRocket"));
    }

    [Fact]
    public void Two_actions_stored_on_one_key_bring_every_key_back_to_its_default()
    {
        prefs.SetInt(SettingKeys.Binding(GameAction.Rocket), (int)Key.H);
        prefs.SetInt(SettingKeys.Binding(GameAction.Grenade), (int)Key.H);
        // O clashes with nothing, yet Pause goes back to P as well: a clash resets all bindings,
        // not just the two involved.
        prefs.SetInt(SettingKeys.Binding(GameAction.Pause), (int)Key.O);
        SettingsRepair.Run(prefs, log);
        var bindings = new KeyBindings(prefs);
        Assert.Equal((Key.F, Key.G, Key.P), (bindings.Of(GameAction.Rocket).First, bindings.Of(GameAction.Grenade).First, bindings.Of(GameAction.Pause).First));
        Assert.True(log.Contains(LogLevel.Warning, "two actions"));
    }

    [Fact]
    public void A_damaged_preferences_file_starts_with_default_settings()
    {
        string folder = Directory.CreateTempSubdirectory("gunwall-settings").FullName;
        string path = Path.Combine(folder, "prefs.json");
        // Damaged twice: the closing brace is missing and the volume is text.
        File.WriteAllText(path, "{\"MasterVolume\": \"loud\"");
        var file = new FilePreferences(path, log);
        SettingsRepair.Run(file, log);
        Assert.Equal(100, new PlayerSettings(file).MasterVolume);
        Directory.Delete(folder, recursive: true);
    }
}
