/*
 * Registers a builder for each hero and ghost under its prefixed name, then has the orbs register
 * theirs.
 */
namespace Gloamhall.Content.Characters;

/// <summary>The heroes, ghosts and orbs that catalogs and rooms name.</summary>
internal static class CharacterTemplates
{
    public const string HeroPrefix = "Heroes/";
    public const string GhostPrefix = "Ghosts/";

    public static void Register()
    {
        foreach (var hero in HeroKind.All)
            AssetLibrary.AddTemplate(HeroPrefix + hero.Name, () => HeroTemplate.Build(hero));
        // The ghost named Wisp, for example, is filed as Ghosts/Wisp.
        foreach (var ghost in GhostKind.All)
            AssetLibrary.AddTemplate(GhostPrefix + ghost.Name, () => GhostTemplate.Build(ghost));
        OrbTemplates.Register();
    }
}
