namespace Gloamhall.Benchmarks;

/// <summary>One measured number, and the most that it may be.</summary>
internal readonly record struct Figure(string Name, double Value, double Limit = double.PositiveInfinity);

/// <summary>Every class that implements this is found and run.</summary>
internal interface IBenchmark
{
    IEnumerable<Figure> Measure();
}
