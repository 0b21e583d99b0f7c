/*
 * Cleans the stored settings by deleting bad entries, since an absent key reads as its default.
 * Run checks the numeric settings against their ranges first, then hands over to RepairBindings.
 * That method drops bindings that are invalid on their own before it looks for keys used twice,
 * and a clash resets all bindings because no single one can be told to be the wrong one.
 */
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Storage;

namespace Gunwall.Settings;

/// <summary>
/// Run once at start-up: a setting stored out of its range, a key that cannot be bound and bindings that share a key
/// are removed with a warning, so they read as their defaults. Progress keys are never touched.
/// </summary>
public static class SettingsRepair
{
    public static void Run(IPreferences prefs, Log log)
    {
        foreach (var range in PlayerSettings.All)
        {
            if (!prefs.HasKey(range.Key)) continue;
            int value = prefs.GetInt(range.Key);
            if (range.Allows(value)) continue;
            log.Warning($"Setting {range.Key} = {value} is outside {range.Min}..{range.Max}; using the default {range.Default}");
            prefs.DeleteKey(range.Key);
        }
        RepairBindings(prefs, log);
    }

    static void RepairBindings(IPreferences prefs, Log log)
    {
        foreach (var action in KeyBindings.Actions)
        {
            foreach (bool second in (ReadOnlySpan<bool>)[false, true])
            {
                string key = SettingKeys.Binding(action, second);
                if (!prefs.HasKey(key)) continue;
                var bound = (Key)prefs.GetInt(key);
                // None is accepted only in the second slot, where it means the action has no
                // second key; the first slot must hold a bindable key.
                if (KeyBindings.IsBindable(bound) || (second && bound == Key.None)) continue;
                log.Warning($"Setting {key} = {(int)bound} is not a key that can be bound; {KeyNames.Of(action)} keeps its default key");
                // Both slots go, whichever was bad, so the action returns to its default pair. If
                // the first slot was bad, the pass for the second finds no key and moves on.
                prefs.DeleteKey(SettingKeys.Binding(action));
                prefs.DeleteKey(SettingKeys.Binding(action, second: true));
            }
        }
        // Has to follow the loop: an action just put back to its default may now clash with a key
        // the player stored for another action.
        if (FindSharedKey(new KeyBindings(prefs)) is not { } shared) return;
        log.Warning($"Settings bind {KeyNames.Of(shared)} to two actions; every key goes back to its default");
        new KeyBindings(prefs).RestoreDefaults();
    }

    /// <summary>
    /// Walks the actions in order, first key before second, and returns the first key met again, or
    /// null when all differ. An empty second slot is skipped, as several actions may have none.
    /// </summary>
    static Key? FindSharedKey(KeyBindings bindings)
    {
        var seen = new HashSet<Key>();
        foreach (var action in KeyBindings.Actions)
        {
            var keys = bindings.Of(action);
            if (!seen.Add(keys.First)) return keys.First;
            if (keys.Second != Key.None && !seen.Add(keys.Second)) return keys.Second;
        }
        return null;
    }
}
