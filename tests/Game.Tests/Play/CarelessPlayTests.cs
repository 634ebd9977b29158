/*
 * Lets a seeded CarelessPlayer loose on the game. The first test asserts nothing itself and fails
 * only if play throws; the second plays one seed twice and compares the two lists.
 */
using Gloamhall.Content;

namespace Gloamhall.Game.Tests.Play;

public sealed class CarelessPlayTests
{
    public static TheoryData<GameMode> Modes => [.. Enum.GetValues<GameMode>()];

    /// <summary>
    /// The mode's number is part of the seed, so modes get different runs that can still be
    /// repeated.
    /// </summary>
    [Theory]
    [MemberData(nameof(Modes))]
    public void Two_careless_minutes_break_nothing(GameMode mode) => Play(mode, seed: 100 + (int)mode, seconds: 120);

    [Fact]
    public void The_same_seed_gives_the_same_run() =>
        Assert.Equal(Play(GameMode.Normal, seed: 7, seconds: 90), Play(GameMode.Normal, seed: 7, seconds: 90));

    /// <returns>Every sound of the run, and where everything stood at its end.</returns>
    private static List<string> Play(GameMode mode, int seed, float seconds)
    {
        using var game = new HeadlessGame(new(mode), seed: seed);
        new CarelessPlayer(game, seed).Play(seconds);
        return [.. game.Heard, .. GameHealth.AllObjects.Select(found => $"{found.Name} {found.Position}")];
    }
}
