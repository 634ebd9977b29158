namespace Gloamhall.Content.Home;

/// <summary>How the roster presents a hero, beyond what the catalog says.</summary>
/// <param name="Motto">One line on how the hero plays.</param>
/// <param name="Color">The cloth on the hero's plinth.</param>
internal sealed record HeroProfile(string Motto, Color Color)
{
    public static HeroProfile Of(Hero hero) => hero.heroName switch
    {
        "Wren" => new("Plucky, with a trusty all-round lamp.", Palette.Teal),
        "Barnaby" => new("Hard to scare, with a broad, short beam.", Color.Hex("#4f7fe0")),
        "Isolde" => new("Frail, but her thin beam reaches far.", Color.Hex("#c2467c")),
        _ => new("", Palette.Violet),
    };
}
