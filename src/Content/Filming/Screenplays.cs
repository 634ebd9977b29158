using static Gloamhall.Game.Mansion.Direction;

namespace Gloamhall.Content.Filming;

/// <summary>The two films. Ghosts are placed from the middle of their room.</summary>
internal static class Screenplays
{
    /// <summary>A stormy night among crowds of small ghosts, which shrink in the light.</summary>
    public static Screenplay StormyNight(SceneObject party) =>
        new Screenplay("Creative1Envi", party, ManorSets.Foyer, "Dare you enter Gloamhall?") { GhostsShrink = true }
            .Walk(Up, ManorSets.DiningHall)
            .Fight(
                new("Wisp", -10, 9), new("Wisp", 9.5f, 10), new("Brute", 0, 12),
                new("Wisp", 11, -9), new("Sprinter", -11, -10))
            .WalkOnArrow(Right, ManorSets.Conservatory)
            .Ambush(
                new("Wisp", -11, 6), new("Brute", -7.5f, 11), new("Wisp", -2.5f, 13),
                new("Wisp", 2.5f, 13), new("Brute", 7.5f, 11), new("Wisp", 11, 6))
            .Walk(Up, ManorSets.Gallery)
            .KeyPuzzle("Admiral")
            .WalkOnArrow(Up, ManorSets.Landing)
            .Prize()
            .InGarden();

    /// <summary>Through a portal into the crypt, and up to the Countess's ball.</summary>
    public static Screenplay LastDance(SceneObject party) =>
        new Screenplay("Creative2Envi", party, CryptSets.Threshold, "The Countess is expecting you...")
            .Walk(Up, CryptSets.Crypt)
            .Fight(new("Brute", -9, 9), new("Wisp", 10, 8), new("Sprinter", 10, -10), new("Wisp", -10, -9))
            .WalkOnArrow(Left, CryptSets.Treasury)
            .KeyPuzzle("Cat")
            .WalkOnArrow(Up, CryptSets.Ballroom)
            .Ambush(new("Countess", 0, 10.5f), new("Wisp", -10, 8), new("Wisp", 10, 8))
            .Walk(Up, CryptSets.Landing)
            .Prize()
            .InGarden();
}
