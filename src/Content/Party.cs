namespace Gloamhall.Content;

/// <summary>What the looks need to know of the run. Each answer is empty while there is nothing to tell.</summary>
internal static class Party
{
    public static Unit? Hero =>
        BattleManager.inst.IsLive() && BattleManager.inst.player is [var hero, ..] && hero.IsLive() ? hero : null;

    /// <summary>From the press on an arrow until the party stands in the middle of the next room.</summary>
    public static bool IsOnTheWay => DungeonSystem.inst is var floor && floor.IsLive() && Hero is not null
        && Vector3.Distance(floor.character.Position, floor.GetCurLabirin().Position) > 1e-3f;

    public static int Health => Math.Max(Hero?.currentHealth ?? 0, 0);

    public static int MaxHealth => Hero?.maxHealth ?? 0;

    public static int Attack => Hero?.attackDamage ?? 0;
}
