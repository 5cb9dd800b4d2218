namespace Lanternwake.Dev;

/// <summary>Measurements of one thing. Without any, every summary is not a number.</summary>
sealed class Samples(IEnumerable<double> first)
{
    readonly List<double> values = [.. first];

    public Samples() : this([]) { }

    public double Median => Percentile(50);

    public void Add(double value) => values.Add(value);

    public double Percentile(int percent) =>
        values.Count == 0 ? double.NaN : values.Order().ElementAt((int)Math.Ceiling(values.Count * percent / 100.0) - 1);
}
