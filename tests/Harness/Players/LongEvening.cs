using FOW;

namespace Gloamhall.Harness;

/// <summary>Floor after floor in one game, through both Home and Restart.</summary>
public sealed class LongEvening(HeadlessGame game)
{
    private int floorsPlayed;

    /// <summary>Counts of everything that could pile up.</summary>
    public sealed record Census(int SceneObjects, int Tweens, int Routines, int Revealers, int Hiders, int Sounds);

    /// <summary>From Home to Home. Every third floor is first given up after one room, and restarted.</summary>
    public void PlayAFloor()
    {
        game.EnterMansion();
        if (++floorsPlayed % 3 == 0)
        {
            game.Walk(game.Mansion.ExitsOf(game.Mansion.curPosition).First());
            game.Hero.SimpleTakeDamage(game.Hero.currentHealth);
            game.Click(game.Hud.gameOverPanel.Owner.Child("Group/Restart"));
            game.Frames();
            game.AwaitArrows();
        }

        new CarefulPlayer(game, floorsPlayed).PlayFloor(everyRoom: false);
        game.Click(game.Hud.gameOverPanel.Owner.Child("Group/Home"));
        game.Until("Home is shown", () => game.IsAtHome);
        game.Seconds(3);
        game.Logged.Clear();
        game.Heard.Clear();
    }

    /// <summary>Idle sound emitters are left out: their pool grows to the loudest moment so far, up to its own limit.</summary>
    public static Census TakeCensus() => new(
        GameHealth.AllObjects.Count(found => found.Find<AudioSystem.SoundEmitter>() is null),
        Tweens.Count,
        Routines.Count,
        FogOfWarWorld.Registered.Length + FogOfWarWorld.RevealersToRegister.Count,
        FogOfWarWorld.NumHiders,
        Speakers.Playing.Count);
}
