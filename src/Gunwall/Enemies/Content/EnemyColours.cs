/*
 * Turns a "#rrggbb" string into a Color; TryParse does the work and reports failure by its result,
 * while Parse throws on the same failure.
 */
using System.Globalization;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Enemies.Content;

/// <summary>Colours as enemies.json writes them: "#rrggbb".</summary>
public static class EnemyColours
{
    public static bool TryParse(string text, out Color colour)
    {
        colour = Color.White;
        if (text.Length != 7 || text[0] != '#') return false;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgb)) return false;
        // Each byte cast keeps the low eight bits, so "#ff8000" gives 255, 128 and 0.
        colour = new Color((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
        return true;
    }

    /// <summary>For values the validator has already passed.</summary>
    public static Color Parse(string text) => TryParse(text, out var colour) ? colour : throw new FormatException($"\"{text}\" is not a colour written as \"#rrggbb\"");
}
