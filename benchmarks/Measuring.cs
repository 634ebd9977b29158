using System.Diagnostics;

namespace Gloamhall.Benchmarks;

/// <summary>Stopwatch, scales and statistics for the benchmarks.</summary>
internal static class Measuring
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The value that the given share of the samples does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Round((sorted.Length - 1) * share)];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(0.5);

    /// <summary>What one call allocates on average, on all threads.</summary>
    public static double BytesPerCall(Action work, int calls)
    {
        long before = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < calls; i++)
            work();
        return (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / calls;
    }
}
