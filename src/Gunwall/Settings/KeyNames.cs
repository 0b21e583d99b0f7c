/*
 * Turns keys, key pairs and actions into the text shown to the player. Key names come from a table
 * that Build fills once and that is indexed by the key's number; a pair joins two lookups with a
 * slash, and actions go through a switch.
 */
using Gunwall.Runtime.Input;

namespace Gunwall.Settings;

/// <summary>How keys and actions are written in the settings, the tooltips and the messages.</summary>
public static class KeyNames
{
    static readonly string[] ByKey = Build();

    /// <summary>
    /// A number outside the table, such as a negative one, reads as "?" instead of throwing.
    /// </summary>
    public static string Of(Key key) => (int)key >= 0 && (int)key < ByKey.Length ? ByKey[(int)key] : "?";

    /// <summary>"G", or "Space / Tab" for an action with two keys.</summary>
    public static string Of(KeyPair keys) => keys.Second == Key.None ? Of(keys.First) : Of(keys.First) + " / " + Of(keys.Second);

    public static string Of(GameAction action) => action switch
    {
        GameAction.Gun1 => "Gun 1 (pistol)",
        GameAction.Gun2 => "Gun 2",
        GameAction.Gun3 => "Gun 3",
        GameAction.Gun4 => "Gun 4",
        GameAction.Gun5 => "Gun 5",
        GameAction.Grenade => "Grenade",
        GameAction.Rocket => "Rocket",
        GameAction.LightningZone => "Lightning zone",
        GameAction.FrostZone => "Frost zone",
        GameAction.PoisonZone => "Poison zone",
        GameAction.BoostPanel => "Boost panel",
        GameAction.SpeedToggle => "Speed x2",
        GameAction.Pause => "Pause",
        _ => action.ToString(),
    };

    static string[] Build()
    {
        // The table ends at F12, so each defined key's number must lie from 0 to F12's, or the
        // loop below throws.
        var names = new string[(int)Key.F12 + 1];
        foreach (var key in Enum.GetValues<Key>()) names[(int)key] = key.ToString();
        // Must follow the loop above, whose enum names it replaces: Digit7 is 7 past Digit0, so it
        // becomes "7".
        for (var k = Key.Digit0; k <= Key.Digit9; k++) names[(int)k] = ((char)('0' + (k - Key.Digit0))).ToString();
        names[(int)Key.None] = "-";
        names[(int)Key.Escape] = "Esc";
        names[(int)Key.LeftControl] = "Left Ctrl";
        names[(int)Key.RightControl] = "Right Ctrl";
        names[(int)Key.LeftShift] = "Left Shift";
        names[(int)Key.RightShift] = "Right Shift";
        names[(int)Key.LeftAlt] = "Left Alt";
        names[(int)Key.RightAlt] = "Right Alt";
        return names;
    }
}
