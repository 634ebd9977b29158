namespace Gloamhall.Content.Sound;

/// <summary>Sounds what an event or a perk does to the hero and her purse, where the rules only click.</summary>
internal sealed class FortuneSounds : Component
{
    private Fortune? last;

    protected override void LateUpdate()
    {
        Fortune? now = Party.Hero is { Enabled: true, isAlive: true } hero ? Fortune.Of(hero) : null;
        if (last is { } before && now is { } after && before != after)
            Sound(before, after);
        last = now;
    }

    private static void Sound(Fortune before, Fortune after)
    {
        // A bite has a sound of its own.
        if (after.Health < before.Health && BattleManager.inst.enemies.Count == 0)
            SFXManager.s.Play("Hit/HitGhost");
        if (after.Health > before.Health)
            SFXManager.s.Play("Healing");
        if (after.Attack > before.Attack)
            SFXManager.s.Play("ShortPowerUp");
        if (after.Pets > before.Pets)
            SFXManager.s.Play("EventPet");
        if (after.Gold < before.Gold || after.Gems < before.Gems)
            SFXManager.s.Play("Purchase");
    }

    private readonly record struct Fortune(int Health, int Attack, int Pets, long Gold, long Gems)
    {
        public static Fortune Of(Unit hero)
        {
            var purse = DATA.d.playerData.currency;
            return new(hero.currentHealth, hero.attackDamage, hero.petUnits.Count, purse.gold, purse.gem);
        }
    }
}
