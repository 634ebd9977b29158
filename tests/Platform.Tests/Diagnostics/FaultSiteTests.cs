/*
 * Throws exceptions from differently written methods and checks the name that FaultSite gives
 * them. Faulty and its generic twin hold the throwing code, Faults pairs each with its expected
 * name, and Touchy does the same by way of the asset parser. Renaming a method here changes an
 * expected text.
 */
namespace Gloamhall.Platform.Tests.Diagnostics;

/// <summary>A fault of the game's own code is named by the class and method that it was written in.</summary>
public sealed class FaultSiteTests
{
    /// <summary>
    /// Bodies of iterators, lambdas and async methods run under other names than the ones they were
    /// written with, so these cases check that the written name is found again. The generic class
    /// must be named without its type parameter.
    /// </summary>
    public static TheoryData<string, Action> Faults => new()
    {
        { "InvalidOperationException in Faulty.Throw", Faulty.Throw },
        { "ArgumentOutOfRangeException in Faulty.ReadPastTheEnd", Faulty.ReadPastTheEnd },
        { "InvalidOperationException in Faulty.Go", () => Faulty.Go().MoveNext() },
        { "InvalidOperationException in Faulty.Build", () => Faulty.Build()() },
        { "InvalidOperationException in Faulty.BuildInStages", () => Faulty.BuildInStages().Invoke(3) },
        { "InvalidOperationException in Faulty.WaitAndThrow", () => Faulty.WaitAndThrow().GetAwaiter().GetResult() },
        { "InvalidOperationException in Faulty.Go", () => Faulty<int>.Go().MoveNext() },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_is_named_by_the_games_own_class_and_method_that_wrote_it(string named, Action fault)
    {
        var error = Assert.ThrowsAny<Exception>(fault);

        Assert.Equal(named, FaultSite.Describe(error));
    }

    [Fact]
    public void A_catalog_that_the_games_own_code_fails_on_is_named_with_that_code()
    {
        var error = Assert.Throws<AssetException>(() => AssetLibrary.Parse<Touchy>("{ \"charge\": 3 }", "Touchy.json"));

        // The whole message is compared, so the text of the inner exception must not appear in it.
        Assert.Equal(
            "Touchy.json: the game's own code failed on what it holds: InvalidOperationException in Touchy.OnValidate.",
            error.Message);
    }

    private static class Faulty
    {
        /// <summary>So that a routine throws on its first step, as the compiler cannot tell.</summary>
        public static readonly bool Always = true;

        public static void Throw() => throw new InvalidOperationException();

        /// <summary>
        /// The exception is raised inside List, so the search must go past the library's frames to
        /// this caller.
        /// </summary>
        public static void ReadPastTheEnd() => _ = new List<int>()[3];

        public static IEnumerator<int> Go()
        {
            if (Always)
                throw new InvalidOperationException();
            // The yield makes this an iterator: calling Go runs nothing, and the throw waits for
            // MoveNext.
            yield return 1;
        }

        public static Action Build() => () => throw new InvalidOperationException();

        public static Func<int, int> BuildInStages()
        {
            // The lambda captures this local, unlike the one in Build, so it runs on an object
            // that holds the variable. Invoke(3) makes it 3, which is over 2, and throws.
            int stages = 0;
            return more => (stages += more) > 2 ? throw new InvalidOperationException() : stages;
        }

        public static async Task WaitAndThrow()
        {
            // Yielding first makes the throw come from the resumed part of the method, not from
            // the caller's first call.
            await Task.Yield();
            throw new InvalidOperationException();
        }
    }

    private static class Faulty<T>
    {
        public static IEnumerator<T> Go()
        {
            if (Faulty.Always)
                throw new InvalidOperationException();
            yield return default!;
        }
    }

    private sealed class Touchy : DataAsset
    {
        public int charge = 1;

        public override void OnValidate() => throw new InvalidOperationException("A charge of 3 is not handled.");
    }
}
