using Gloamhall.Content;

namespace Gloamhall.Game.Tests.Play;

/// <summary>A seed decides a run: what only shows on screen must leave the rules' dice alone.</summary>
public sealed class SeedTests
{
    public static TheoryData<string> Looks => ["a number floats up", "the lamp gutters", "a floor is laid", "a fighter falls"];

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_look_leaves_the_rules_dice_as_they_would_be_without_it(string look)
    {
        Assert.Equal(RuleDrawsAfter(null), RuleDrawsAfter(look));
    }

    /// <summary>In the start room, with a fighter standing by: the next few rule draws after one look, or none.</summary>
    private static float[] RuleDrawsAfter(string? look)
    {
        using var game = HeadlessGame.OnTiles([[1, 2]]);
        var fighter = Template.Load("Fighters/Skeleton").Spawn(game.Hero.Owner.Position + new Vector3(8, 0, 0)).Get<Enemy>();
        game.Frames();

        switch (look)
        {
            case "a number floats up":
                RES.SpawnWorldDamageNumber(CharacterManager.inst.damageNumberDamage, game.Hero.Owner, "-1");
                break;
            case "the lamp gutters":
                game.Lamp.StartRoutine(game.Lamp.PlayCritical());
                break;
            case "a floor is laid":
                var (place, shell) = DungeonWallDoorManager.inst.roomInstances.First();
                DungeonWallDoorManager.inst.ConfigureRoomWallsAndDoors(shell, place);
                break;
            case "a fighter falls":
                fighter.TakeDamage(fighter.currentHealth, game.Hero);
                break;
        }

        game.Seconds(3);
        return [Rng.Value, Rng.Value, Rng.Value];
    }
}
