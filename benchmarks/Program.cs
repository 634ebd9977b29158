using System.Diagnostics;
using Gloamhall.Benchmarks;

var all = typeof(IBenchmark).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark))).ToList();
if (args is ["--only", var name])
    return Run(all.Single(type => type.Name == name));

// Each in a process of its own, so that none inherits another's heap or peak.
return all.Select(type => type.Name)
    .Where(type => args.Length == 0 || args.Any(wanted => type.Contains(wanted, StringComparison.OrdinalIgnoreCase)))
    .Order()
    .Select(RunApart)
    .DefaultIfEmpty()
    .Max();

static int Run(Type benchmark)
{
    foreach (var figure in ((IBenchmark)Activator.CreateInstance(benchmark)!).Measure())
    {
        Console.WriteLine($"{figure.Name}: {figure.Value:0.##}");
        if (figure.Value > figure.Limit)
            Console.Error.WriteLine($"{figure.Name} is over its limit of {figure.Limit}");
    }

    return 0;
}

static int RunApart(string benchmark)
{
    using var child = Process.Start("dotnet", [typeof(IBenchmark).Assembly.Location, "--only", benchmark]);
    child.WaitForExit();
    return child.ExitCode;
}
