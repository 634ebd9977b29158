namespace Gloamhall.Game.Mansion;

/// <summary>How anything that is picked up gets to the hero.</summary>
internal static class LootFlight
{
    private const float Seconds = 0.4f;

    /// <summary>
    /// Flies and shrinks to where the hero stands now. On arrival the object is off and the lamp is free again.
    /// </summary>
    public static void ToHero(SceneObject loot, Action? arrived = null)
    {
        // One press reaches loot both directly and through the lamp, and it can be tapped again in flight.
        loot.FindInChildren<ClickableSprite>()?.curObject = null;
        loot.MoveTo(BattleManager.Hero.Owner.Position, Seconds).OnComplete(() =>
        {
            loot.SetActive(false);
            lampLighter.ReleaseLoot();
            arrived?.Invoke();
        });
        loot.ScaleTo(0, Seconds);
    }
}
