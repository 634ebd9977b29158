/*
 * Registers room shells, fights and contents in the asset library under prefixed names. Each entry
 * is a function that builds on demand, so registering builds nothing itself. TemplateWarmUp picks
 * names by these prefixes as it starts, so Register has to run before that.
 */
namespace Gloamhall.Content.Rooms;

/// <summary>The shells and contents that the dungeon catalogs name.</summary>
internal static class RoomTemplates
{
    public const string ShellPrefix = "Shells/";
    public const string FightPrefix = "Fights/";
    public const string ContentPrefix = "Contents/";

    public static void Register()
    {
        AssetLibrary.AddTemplate(ShellPrefix + "Normal", () => Shells.Stages(LivingRooms.Design));
        AssetLibrary.AddTemplate(ShellPrefix + "Shop", () => Shells.Stages(CurioRooms.Shop));
        AssetLibrary.AddTemplate(ShellPrefix + "Chest", () => Shells.Stages(CurioRooms.Chest));
        AssetLibrary.AddTemplate(ShellPrefix + "Boss", () => Shells.Stages(GrandRooms.Boss));
        AssetLibrary.AddTemplate(ShellPrefix + "Stair", () => Shells.Stages(GrandRooms.Stair));
        AssetLibrary.AddTemplate(ShellPrefix + "Portal", () => Shells.Stages(GrandRooms.Portal));
        AssetLibrary.AddTemplate(ShellPrefix + "DoorArrow", DoorArrow.Build);

        foreach (var fight in FightLayouts.All)
            AssetLibrary.AddTemplate(FightPrefix + fight.Name, fight.Stages);
        // Each pass has its own prop, so the function still loads the right one when it runs
        // later.
        foreach (string prop in PropTemplates.Names)
            AssetLibrary.AddTemplate(ContentPrefix + prop, () => Contents(PropTemplates.Prefix + prop));
        AssetLibrary.AddTemplate(ContentPrefix + "Finish", () => Contents(LootTemplates.Prize));
    }

    /// <summary>
    /// Loads the inner template only when the contents are built, so its name need not be
    /// registered before this one.
    /// </summary>
    private static SceneObject Contents(string template) =>
        new SceneObject("Contents").With(new UnderRoof(), Template.Load(template).Part());
}
