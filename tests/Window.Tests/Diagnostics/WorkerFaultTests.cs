using System.Reflection;
using Gloamhall.Desktop;

namespace Gloamhall.Window.Tests.Diagnostics;

/// <summary>Work on other threads that fails is told in the log at a frame, as every other error is.</summary>
public sealed class WorkerFaultTests
{
    [Fact]
    public void A_fault_in_the_warm_up_of_collections_reaches_the_log()
    {
        using var host = new HeadlessHost();
        var errors = host.ErrorsOf(() =>
        {
            CollectionWarmUp.Start([new UnreadableAssembly()]);
            AwaitError(host, "The assembly is unreadable.");
        });

        Assert.Single(errors);
    }

    private static void AwaitError(HeadlessHost host, string message) => host.Until(
        $"the log says \"{message}\"",
        () => host.Messages(LogLevel.Error).Any(error => error.Contains(message, StringComparison.Ordinal)));

    private sealed class UnreadableAssembly : Assembly
    {
        public override Type[] GetTypes() => throw new BadImageFormatException("The assembly is unreadable.");
    }
}
