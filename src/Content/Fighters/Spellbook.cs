namespace Gloamhall.Content.Fighters;

/// <summary>The fighters' abilities. Each call makes a new record, because an ability keeps its own charge.</summary>
public static class Spellbook
{
    /// <summary>Opens a portal, out of which three comets dart at the target.</summary>
    public static Ability Starfall() => new()
    {
        name = "Starfall",
        damage = 8,
        countEffect = 3,
        castingTimer = 6,
        delayBetweenCount = 0.35f,
        delayForAfterEffect = 0.05f,
        delayForNextTurn = 0.3f,
        isSummonPortal = true,
        isMoveToTarget = true,
        portal = new(FighterEffects.Portal),
        scalePortal = new(5),
        effect = new(() => FighterEffects.Comet("Comet", Palette.Mint)),
        scaleEffect = Vector3.One,
        afterEffect = new(() => FighterEffects.Geyser(Palette.Mint)),
        scaleAfterEffect = new(0.7f),
        soundEffect = Sound("Shoot"),
    };

    /// <summary>Marks the floor under the target, which then erupts; three times over.</summary>
    public static Ability Hex() => new()
    {
        name = "Hex",
        damage = 10,
        countEffect = 3,
        castingTimer = 4,
        delayBetweenCount = 0.5f,
        delayForAfterEffect = 0.2f,
        delayForNextTurn = 0.2f,
        effect = new(() => FighterEffects.RuneMark(Palette.Amber)),
        scaleEffect = Vector3.One,
        afterEffect = new(() => FighterEffects.Geyser(Palette.Amber)),
        scaleAfterEffect = Vector3.One,
        soundEffect = Sound("Reveal"),
        soundAfterEffect = Sound("Puff"),
    };

    private static SoundEffect? Sound(string key) => SoundEffect.Named($"SFX/{key}");
}
