using System.Diagnostics;
using Gloamhall.Benchmarks;

var all = typeof(IBenchmark).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark))).ToList();
if (args is ["--only", var name])
    return Run(all.Single(type => type.Name == name));

// Each in a process of its own, so that none inherits another's heap or peak.
return all
    .Where(type => args.Length == 0 || args.Any(wanted => type.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name)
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

static int RunApart(Type benchmark)
{
    using var emptyCache = new TemporaryFolder();
    var start = new ProcessStartInfo("dotnet", [typeof(IBenchmark).Assembly.Location, "--only", benchmark.Name]);
    if (benchmark.IsAssignableTo(typeof(IFirstLaunch)))
    {
        // The launcher's own settings, in place of this program's optimised code from the first call.
        start.Environment["DOTNET_TieredCompilation"] = "1";
        start.Environment["DOTNET_TieredPGO"] = "0";
        start.Environment["XDG_CACHE_HOME"] = emptyCache.Path;
    }
    else
    {
        // Without tiers, code compiled ahead of time would run as it is for good, in place of optimised code.
        start.Environment["DOTNET_ReadyToRun"] = "0";
    }

    using var child = Process.Start(start)!;
    child.WaitForExit();
    return child.ExitCode;
}
