namespace Keep.Dev;

/// <summary>Timings in milliseconds, of which a bench quotes a median or a high percentile.</summary>
public sealed class Samples
{
    private readonly List<double> m_Values = [];

    public int Count => m_Values.Count;

    /// <summary>In the order in which they were taken.</summary>
    public IReadOnlyList<double> Values => m_Values;

    public void Add(TimeSpan time) => m_Values.Add(time.TotalMilliseconds);

    public void Add(double milliseconds) => m_Values.Add(milliseconds);

    public double Median => Percentile(50);

    /// <summary>The value that this share of the samples does not pass, by the nearest rank.</summary>
    public double Percentile(double percent)
    {
        if (m_Values.Count == 0)
            throw new InvalidOperationException("Nothing was measured.");
        double[] sorted = [.. m_Values.Order()];
        int rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
