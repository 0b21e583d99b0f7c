/*
 * Checks single content values and throws a ContentException built by ContentValidation for the
 * first one that breaks a rule. A null value passes every check, because it means the setting was
 * left out and a default will serve. The number checks take double?, so int and float settings
 * convert to it without a cast.
 */
using System.Globalization;
using Gunwall.Runtime.Storage;

namespace Gunwall.Enemies.Content;

/// <summary>The value checks the enemy content shares; each names the file, the spot and the reason.</summary>
internal readonly struct ContentChecks(string file)
{
    public void AtLeast(string path, double? value, double least)
    {
        // Written as "not at least" and not as "less than", because NaN fails every comparison and
        // so is refused here too; the other number checks do the same.
        if (value is { } v && !(v >= least)) throw ContentValidation.Fail(file, path, $"must be at least {Number(least)}");
    }

    public void AtMost(string path, double? value, double most)
    {
        if (value is { } v && !(v <= most)) throw ContentValidation.Fail(file, path, $"must be at most {Number(most)}");
    }

    public void Positive(string path, double? value)
    {
        // Zero is refused, unlike in AtLeast with a bound of 0.
        if (value is { } v && !(v > 0)) throw ContentValidation.Fail(file, path, "must be greater than 0");
    }

    public void Within(string path, double? value, double low, double high)
    {
        // Both ends are allowed: from 0 to 1, the values 0 and 1 pass and 1.01 fails.
        if (value is { } v && !(v >= low && v <= high)) throw ContentValidation.Fail(file, path, $"must be from {Number(low)} to {Number(high)}");
    }

    /// <summary>A point or size written as [x, y]; <paramref name="least"/> bounds both parts when given.</summary>
    public void Pair(string path, float[]? value, double? least = null)
    {
        if (value is null) return;
        // The length is checked before the bound, which reads both entries.
        if (value.Length != 2) throw ContentValidation.Fail(file, path, "must be a list of two numbers [x, y]");
        if (least is { } l && !(value[0] >= l && value[1] >= l)) throw ContentValidation.Fail(file, path, $"both numbers must be at least {Number(l)}");
    }

    public void Colour(string path, string? value)
    {
        if (value is null) return;
        if (!EnemyColours.TryParse(value, out _)) throw ContentValidation.Fail(file, path, $"\"{value}\" is not a colour written as \"#rrggbb\"");
    }

    /// <summary>
    /// Returns the exception without throwing it, so the caller must write throw.
    /// </summary>
    public ContentException Fail(string path, string reason) => ContentValidation.Fail(file, path, reason);

    /// <summary>
    /// The invariant culture keeps the point in messages, 0.5 and not 0,5, whatever the machine's
    /// language.
    /// </summary>
    static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);
}
