namespace Gunwall.PerfSuite;

/// <summary>Figures of one measured run, in milliseconds: median, mean and 99th percentile.</summary>
internal sealed class Samples
{
    readonly List<double> values = [];

    public int Count => values.Count;

    public void Add(double milliseconds) => values.Add(milliseconds);

    public double Mean => values.Count == 0 ? 0 : values.Average();
    public double Median => Percentile(0.5);
    public double P99 => Percentile(0.99);

    double Percentile(double share)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
    }

    /// <summary>The median of several runs' figures, the way the suite quotes repeated measures.</summary>
    public static double MedianOf(IEnumerable<double> figures)
    {
        var sorted = figures.Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
    }
}
