namespace Gloamhall.Content.Characters;

/// <summary>The heroes, ghosts and orbs that catalogs and rooms name.</summary>
internal static class CharacterTemplates
{
    public static void Register()
    {
        foreach (var hero in HeroKind.All)
            AssetLibrary.AddTemplate($"Heroes/{hero.Name}", () => HeroTemplate.Build(hero));
        foreach (var ghost in GhostKind.All)
            AssetLibrary.AddTemplate($"Ghosts/{ghost.Name}", () => GhostTemplate.Build(ghost));
        OrbTemplates.Register();
    }
}
