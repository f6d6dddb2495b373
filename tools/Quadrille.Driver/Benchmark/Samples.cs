namespace Quadrille.Driver.Benchmark;

/// <summary>Measurements of one thing. It has room for a whole song's, so that taking them allocates nothing.</summary>
internal sealed class Samples
{
    private readonly List<double> values = new(capacity: 16_384);

    public double Median => Percentile(50);

    public void Add(double value) => values.Add(value);

    public double Percentile(int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
