namespace DosBandos.Lab;

/// <summary>Repeated measurements of one thing.</summary>
sealed class Samples
{
    readonly List<double> values = [];

    public double Median => Percentile(50);

    public void Add(double value) => values.Add(value);

    /// <summary>To three decimals; 0 if nothing was measured.</summary>
    public double Percentile(int percent)
    {
        values.Sort();
        return values.Count == 0 ? 0 : Math.Round(values[(values.Count - 1) * percent / 100], 3);
    }
}
