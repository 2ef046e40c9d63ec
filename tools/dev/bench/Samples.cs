/*
 * Collects the bench's figures in a list and sorts them anew for each percentile asked for.
 */
namespace OvenBake.Dev;

/// <summary>One figure, measured many times.</summary>
public sealed class Samples
{
    private readonly List<double> _values = [];

    public int Count => _values.Count;
    public double Mean => Count == 0 ? 0 : _values.Average();
    public double Median => Percentile(50);
    public double Percentile99 => Percentile(99);

    public void Add(double value) => _values.Add(value);

    /// <summary>
    /// Integer division rounds the rank down: of 10 values the 99th percentile is at 9 * 99 / 100 =
    /// 8, the second largest.
    /// </summary>
    private double Percentile(int percent) => Count == 0 ? 0 : _values.Order().ElementAt((Count - 1) * percent / 100);
}
