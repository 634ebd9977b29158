namespace Gloamhall.Content.Characters;

/// <summary>What sets one hero apart from the others.</summary>
/// <param name="Name">Also names her template, her folder of art and her save record.</param>
/// <param name="Health">Before any perk.</param>
/// <param name="Reach">Of the lamp, in units beyond the four that the aim marker must first travel.</param>
/// <param name="Cone">Degrees, at full reach.</param>
/// <param name="Burn">Damage five times a second to every lit ghost.</param>
/// <param name="Drain">Battery units a second, out of 100.</param>
/// <param name="Recharge">Battery units a second.</param>
internal sealed record HeroKind(string Name, int Health, float Reach, float Cone, int Burn, float Drain, float Recharge)
{
    public static readonly IReadOnlyList<HeroKind> All =
    [
        new("Wren",    Health: 100, Reach: 12, Cone: 85,  Burn: 10, Drain: 9,  Recharge: 22),
        new("Barnaby", Health: 140, Reach: 9,  Cone: 115, Burn: 9,  Drain: 8,  Recharge: 20),
        new("Isolde",  Health: 70,  Reach: 17, Cone: 70,  Burn: 15, Drain: 11, Recharge: 24),
    ];
}
