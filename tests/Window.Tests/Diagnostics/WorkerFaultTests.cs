/*
 * Breaks background work on purpose and checks that its exception comes out as an error in the
 * log. Each warm-up gets a part that throws a message naming that warm-up, and the art test
 * discards one task that succeeded and one that failed. In both, the work is over or handed to the
 * scene first, and then ErrorsOf gathers the errors while AwaitError runs frames until the message
 * is there.
 */
using System.Reflection;
using Gloamhall.Content.Rooms;
using Gloamhall.Desktop;
using Gloamhall.Desktop.Graphics;

namespace Gloamhall.Window.Tests.Diagnostics;

/// <summary>Work on other threads that fails is told in the log at a frame, as every other error is.</summary>
public sealed class WorkerFaultTests
{
    /// <summary>Each warm-up, given a part that throws with its name; it returns once that part has been met.</summary>
    public static TheoryData<string> WarmUps => ["collections", "contracts", "tree", "templates"];

    [Theory]
    [MemberData(nameof(WarmUps))]
    public async Task A_fault_in_a_warm_up_is_reported_once_as_every_other_error_is(string warmUp)
    {
        using var host = new HeadlessHost();
        string fault = $"The {warmUp} warm-up met a broken part.";
        // The task must end without rethrowing the fault, or the test would fail at this await
        // instead of finding the fault in the log.
        await StartWithABrokenPart(host, warmUp, fault);
        var errors = host.ErrorsOf(() =>
        {
            AwaitError(host, fault);
            // Ten frames more give a second report of the same fault time to show up.
            host.Frames(10);
        });

        // An error that holds the fault is reduced to the bare fault, as the log may word more
        // around it; any other error stays whole. The list therefore matches only if there is
        // exactly one error and it is the expected one.
        Assert.Equal([fault], errors.Select(error => error.Contains(fault, StringComparison.Ordinal) ? fault : error));
    }

    [Fact]
    public async Task Art_that_is_thrown_away_is_freed_and_a_fault_in_rasterising_it_reaches_the_log()
    {
        using var host = new HeadlessHost();
        var level = new Level();
        var rasterised = Task.Run(() => new List<Level> { level });
        var failed = Task.Run(Unrasterisable);
        // WhenAll would rethrow the failure when awaited; WhenAny around it only waits, so both
        // tasks are finished and the fault is still unobserved when they are discarded.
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

    /// <summary>
    /// Returns a task that ends once the broken part has been met, except for the templates: those
    /// are built in the scene's frames, so that task is complete at once and the fault comes while
    /// the caller runs frames.
    /// </summary>
    private static Task StartWithABrokenPart(HeadlessHost host, string warmUp, string fault)
    {
        switch (warmUp)
        {
            case "collections":
                return CollectionWarmUp.Start([new UnreadableAssembly(fault)]);
            case "contracts":
                return ContractWarmUp.Start([new UnreadableAssembly(fault)]);
            case "tree":
                return TreeWarmUp.Start(PlacesThatEndIn(fault));
            default:
                // In the frame: the part is one template among those that build.
                AssetLibrary.AddTemplate("Effects/A", () => new SceneObject("A"));
                AssetLibrary.AddTemplate("Effects/Broken", SceneObject () => throw new InvalidOperationException(fault));
                AssetLibrary.AddTemplate("Effects/C", () => new SceneObject("C"));
                host.Add(new TemplateWarmUp());
                return Task.CompletedTask;
        }
    }

    /// <summary>
    /// An iterator runs only as it is enumerated, so the exception comes after the first place has
    /// been handed out, inside the warm-up and not at the call that starts it.
    /// </summary>
    private static IEnumerable<Vector3> PlacesThatEndIn(string fault)
    {
        yield return Vector3.Zero;
        throw new InvalidDataException(fault);
    }

    private static List<Level> Unrasterisable() => throw new InvalidDataException("The rasteriser gave up.");

    /// <summary>The work is over; what it reported reaches the log at a frame.</summary>
    private static void AwaitError(HeadlessHost host, string message) => host.Until(
        $"the log says \"{message}\"",
        () => host.Messages(LogLevel.Error).Any(error => error.Contains(message, StringComparison.Ordinal)));

    private sealed class UnreadableAssembly(string fault) : Assembly
    {
        public override Type[] GetTypes() => throw new BadImageFormatException(fault);
    }

    private sealed class Level : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
