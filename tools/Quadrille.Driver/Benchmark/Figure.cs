/*
 * Carries one measurement and prints it independently of culture: 1.23456 gives name=1.235.
 */
using System.Globalization;

namespace Quadrille.Driver.Benchmark;

internal readonly record struct Figure(string Name, double Value)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name}={Value:0.###}");
}
