namespace Gloamhall.Content.Hud;

/// <summary>What the HUD's looks need to know of the run. Each answer is empty while there is nothing to tell.</summary>
internal static class Party
{
    public static Unit? Hero =>
        BattleManager.inst.IsLive() && BattleManager.inst.player is [var hero, ..] && hero.IsLive() ? hero : null;

    public static int Health => Math.Max(Hero?.currentHealth ?? 0, 0);

    public static int MaxHealth => Hero?.maxHealth ?? 0;

    public static int Attack => Hero?.attackDamage ?? 0;
}
