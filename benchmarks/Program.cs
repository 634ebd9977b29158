using Gloamhall.Benchmarks;

var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => args.Length == 0 || args.Any(wanted => type.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name)
    .Select(Activator.CreateInstance)
    .Cast<IBenchmark>();

foreach (var figure in benchmarks.SelectMany(benchmark => benchmark.Measure()))
{
    Console.WriteLine($"{figure.Name}: {figure.Value:0.##}");
    if (figure.Value > figure.Limit)
        Console.Error.WriteLine($"{figure.Name} is over its limit of {figure.Limit}");
}
