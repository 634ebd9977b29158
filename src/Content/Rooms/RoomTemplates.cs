namespace Gloamhall.Content.Rooms;

/// <summary>The shells and contents that the dungeon catalogs name.</summary>
internal static class RoomTemplates
{
    public static void Register()
    {
        AssetLibrary.AddTemplate("Shells/Normal", () => Shells.Build(LivingRooms.Design));
        AssetLibrary.AddTemplate("Shells/Shop", () => Shells.Build(CurioRooms.Shop));
        AssetLibrary.AddTemplate("Shells/Chest", () => Shells.Build(CurioRooms.Chest));
        AssetLibrary.AddTemplate("Shells/Boss", () => Shells.Build(GrandRooms.Boss));
        AssetLibrary.AddTemplate("Shells/Stair", () => Shells.Build(GrandRooms.Stair));
        AssetLibrary.AddTemplate("Shells/Portal", () => Shells.Build(GrandRooms.Portal));
        AssetLibrary.AddTemplate("Shells/DoorArrow", DoorArrow.Build);

        foreach (var fight in FightLayouts.All)
            AssetLibrary.AddTemplate($"Fights/{fight.Name}", fight.Build);
        foreach (string prop in PropTemplates.Names)
            AssetLibrary.AddTemplate($"Contents/{prop}", () => Contents($"Props/{prop}"));
        AssetLibrary.AddTemplate("Contents/Finish", () => Contents("Loot/Finish"));
    }

    private static SceneObject Contents(string template) =>
        new SceneObject("Contents").With(new UnderRoof(), Template.Load(template).Part());
}
