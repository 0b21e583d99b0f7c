using System.Globalization;

namespace Gunwall.Runtime.Common;

/// <summary>
/// Texts of whole numbers for labels that show many of them (damage, counters). The small ones are made
/// together at the first call, so a value seen for the first time in play costs nothing.
/// </summary>
public static class NumberTexts
{
    public const int CachedBelow = 1000;

    static readonly string[] Cached = Build();

    public static string Of(int value) =>
        (uint)value < CachedBelow ? Cached[value] : value.ToString(CultureInfo.InvariantCulture);

    static string[] Build()
    {
        var texts = new string[CachedBelow];
        for (int i = 0; i < texts.Length; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }
}
