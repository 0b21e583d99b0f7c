using System.Globalization;
using Gunwall.Runtime.Storage;
using Gunwall.Settings;

namespace Gunwall.Widgets;

/// <summary>The tooltip's last line: the price and the key, as far as the button has them.</summary>
public static class TooltipText
{
    public static string Detail(Tooltip tip, IPreferences prefs)
    {
        int price = tip.Price;
        string? cost = price switch
        {
            < 0 => null,
            0 => "Free",
            _ => price.ToString(CultureInfo.InvariantCulture) + " coins",
        };
        string? key = tip.Action is { } action ? "Key: " + KeyNames.Of(new KeyBindings(prefs).Of(action)) : null;
        return (cost, key) switch
        {
            (null, null) => "",
            (null, _) => key!,
            (_, null) => cost,
            _ => cost + "    " + key,
        };
    }
}
