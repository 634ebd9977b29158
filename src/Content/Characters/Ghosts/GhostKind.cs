namespace Gloamhall.Content.Characters;

/// <summary>What sets one ghost apart from the others in a fight.</summary>
/// <param name="Name">Also names its template and its folder of art.</param>
/// <param name="Health">The burn that it can take.</param>
/// <param name="Bite">Damage of one bite.</param>
/// <param name="Cooldown">Seconds between bites.</param>
/// <param name="Speed">Units a second in the dark; a lit ghost makes half that.</param>
/// <param name="IsBoss">Whether it carries a health bar.</param>
internal sealed record GhostKind(string Name, int Health, int Bite, float Cooldown, float Speed, bool IsBoss = false)
{
    public static readonly IReadOnlyList<GhostKind> All =
    [
        new("Wisp",     Health: 90,  Bite: 5,  Cooldown: 2, Speed: 3.2f),
        new("Sprinter", Health: 70,  Bite: 4,  Cooldown: 1.4f, Speed: 6),
        new("Brute",    Health: 160, Bite: 8,  Cooldown: 2.6f, Speed: 2.2f),
        new("Butler",   Health: 300, Bite: 9,  Cooldown: 2.4f, Speed: 2.4f, IsBoss: true),
        new("Countess", Health: 560, Bite: 10, Cooldown: 3, Speed: 1.8f, IsBoss: true),
    ];
}
