using Gunwall.Runtime.Input;
using Gunwall.Runtime.Storage;

namespace Gunwall.Settings;

/// <summary>
/// Which keys do what in a level, stored in the preferences as key numbers. An action has one or two keys; a
/// rebinding gives it the one key chosen. Escape, Enter and F11 keep their fixed jobs (back, place or confirm,
/// fullscreen) and cannot be bound.
/// </summary>
public readonly struct KeyBindings(IPreferences prefs)
{
    public static IReadOnlyList<GameAction> Actions { get; } = Array.AsReadOnly(Enum.GetValues<GameAction>());

    public static bool IsReserved(Key key) => key is Key.Escape or Key.Enter or Key.F11;

    public static KeyPair Default(GameAction action) => action switch
    {
        GameAction.Gun1 => new(Key.Digit1),
        GameAction.Gun2 => new(Key.Digit2),
        GameAction.Gun3 => new(Key.Digit3),
        GameAction.Gun4 => new(Key.Digit4),
        GameAction.Gun5 => new(Key.Digit5),
        GameAction.Grenade => new(Key.G),
        GameAction.Rocket => new(Key.F),
        GameAction.LightningZone => new(Key.Q),
        GameAction.FrostZone => new(Key.W),
        GameAction.PoisonZone => new(Key.E),
        GameAction.BoostPanel => new(Key.B),
        GameAction.SpeedToggle => new(Key.Space, Key.Tab),
        GameAction.Pause => new(Key.P),
        _ => new(Key.None),
    };

    /// <summary>The action's keys; a stored key that cannot be bound reads as the default.</summary>
    public KeyPair Of(GameAction action)
    {
        var fallback = Default(action);
        if (!prefs.HasKey(SettingKeys.Binding(action))) return fallback;
        var first = (Key)prefs.GetInt(SettingKeys.Binding(action));
        var second = (Key)prefs.GetInt(SettingKeys.Binding(action, second: true), (int)Key.None);
        if (!IsBindable(first)) return fallback;
        return new KeyPair(first, second == Key.None || IsBindable(second) ? second : Key.None);
    }

    public bool WasPressed(GameAction action, InputState input)
    {
        var keys = Of(action);
        return input.IsKeyPressed(keys.First) || (keys.Second != Key.None && input.IsKeyPressed(keys.Second));
    }

    /// <summary>The action another key already belongs to, if any.</summary>
    public GameAction? ActionOf(Key key)
    {
        foreach (var action in Actions)
        {
            if (Of(action).Has(key)) return action;
        }
        return null;
    }

    /// <summary>Gives the action this key alone; refused when the key is reserved or bound to another action.</summary>
    public Rebinding Rebind(GameAction action, Key key)
    {
        if (!IsBindable(key)) return new Rebinding(RebindOutcome.Reserved, action);
        if (ActionOf(key) is { } owner && owner != action) return new Rebinding(RebindOutcome.Taken, owner);
        prefs.SetInt(SettingKeys.Binding(action), (int)key);
        prefs.SetInt(SettingKeys.Binding(action, second: true), (int)Key.None);
        return new Rebinding(RebindOutcome.Bound, action);
    }

    public void RestoreDefaults()
    {
        foreach (var action in Actions)
        {
            prefs.DeleteKey(SettingKeys.Binding(action));
            prefs.DeleteKey(SettingKeys.Binding(action, second: true));
        }
    }

    internal static bool IsBindable(Key key) => key != Key.None && Enum.IsDefined(key) && !IsReserved(key);
}
