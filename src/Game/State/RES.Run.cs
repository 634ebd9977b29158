namespace Gloamhall.Game.State;

// The two steps that end a room and a floor.
public static partial class RES
{
    private const float WalkBackSeconds = 0.7f;
    private const int RespawnMilliseconds = 500;

    /// <summary>
    /// Closes whatever the room showed, brings the hero to its middle, and hands the arrows back to the player.
    /// </summary>
    /// <param name="usingEffectParticle">The hero reappears there in the spawn effect instead of walking.</param>
    public static async Step GoNext(bool usingEffectParticle)
    {
        Log.Info("Go Next");
        var floor = DungeonSystem.inst;
        var hero = BattleManager.Hero.Owner;
        var (moveSeconds, scaleSeconds) = usingEffectParticle ? (0, 0.1f) : (WalkBackSeconds, WalkBackSeconds);
        if (usingEffectParticle)
        {
            CharacterManager.inst.GenerateEffectSpawn(hero);
            await floor.Delay(RespawnMilliseconds);
        }

        hero.SetActive(true);
        hero.MoveTo(floor.target.Position, moveSeconds);
        hero.ScaleTo(floor.posScaleCharacter, scaleSeconds).OnComplete(() =>
        {
            UIManager.inst.Next();
            floor.ActivatedCurrentLabirin(onStart: false);

            // Arrows that are still up, because a teleport was skipped, belong to another room.
            SceneLoader.Unload(SceneNames.Arrows);
            SceneLoader.LoadAdditive(SceneNames.Arrows);
        });
    }

    /// <summary>A new attempt at the floor, from a freshly loaded scene. The load takes the HUD and the arrows with it.</summary>
    public static void Restart()
    {
        // Asked for first, so that a walk which the completion ends knows that its floor is going.
        SceneLoader.Load(SceneLoader.ActiveScene.Name);
        Tweens.CompleteAll();
        Clock.TimeScale = 1;
    }
}
