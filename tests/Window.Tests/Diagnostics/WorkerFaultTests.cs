using System.Reflection;
using Gloamhall.Desktop;
using Gloamhall.Desktop.Graphics;

namespace Gloamhall.Window.Tests.Diagnostics;

/// <summary>Work on other threads that fails is told in the log at a frame, as every other error is.</summary>
public sealed class WorkerFaultTests
{
    [Fact]
    public async Task A_fault_in_the_warm_up_of_collections_reaches_the_log()
    {
        using var host = new HeadlessHost();
        await CollectionWarmUp.Start([new UnreadableAssembly()]);
        var errors = host.ErrorsOf(() => AwaitError(host, "The assembly is unreadable."));

        Assert.Single(errors);
    }

    [Fact]
    public async Task Art_that_is_thrown_away_is_freed_and_a_fault_in_rasterising_it_reaches_the_log()
    {
        using var host = new HeadlessHost();
        var level = new Level();
        var rasterised = Task.Run(() => new List<Level> { level });
        var failed = Task.Run(Unrasterisable);
        await Task.WhenAny(Task.WhenAll(rasterised, failed));

        var errors = host.ErrorsOf(() =>
        {
            ArtPicture.Discard(rasterised);
            ArtPicture.Discard(failed);
            AwaitError(host, "The rasteriser gave up.");
        });

        Assert.Single(errors);
        Assert.True(level.IsDisposed, "The pixels that arrived were not freed.");
    }

    private static List<Level> Unrasterisable() => throw new InvalidDataException("The rasteriser gave up.");

    /// <summary>The work is over; what it reported reaches the log at a frame.</summary>
    private static void AwaitError(HeadlessHost host, string message) => host.Until(
        $"the log says \"{message}\"",
        () => host.Messages(LogLevel.Error).Any(error => error.Contains(message, StringComparison.Ordinal)));

    private sealed class UnreadableAssembly : Assembly
    {
        public override Type[] GetTypes() => throw new BadImageFormatException("The assembly is unreadable.");
    }

    private sealed class Level : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
