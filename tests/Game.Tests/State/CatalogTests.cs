/*
 * Goes through the shipped catalogs and checks the promises that the rules rely on, such as a
 * shell for each room and an affordable choice in each event. The constructor registers the
 * content and adds the player data and the creative switches, which the RES lookups consult. Tests
 * steer those lookups by setting the player's map or floor, and each has its own host.
 */
using Gloamhall.Content;
using Stat = Gloamhall.Game.State.EventChoice.Type;

namespace Gloamhall.Game.Tests.State;

/// <summary>What the rules take on trust from the shipped catalogs.</summary>
public sealed class CatalogTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public CatalogTests()
    {
        new GameContent().Register();
        host.Add(new DATA());
        host.Add(new CreativeManager());
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_room_of_every_floor_has_a_shell_and_all_but_portals_have_content()
    {
        var floors = RES.MapSO()!.floors;
        Assert.Equal(10, floors.Count);
        foreach (var (index, floor) in floors.Index())
        {
            // Lookups depend on the player's current floor, so it has to follow the loop or each
            // floor would be checked against the first one's content.
            DATA.d.playerData.playerFloor = index;
            foreach (var room in FloorRoutes.From(floor, floor.FirstPosition()).Select(route => floor[route.Room]))
            {
                Assert.Equal("NewDungeon", RES.GetLabirinByTypeDungeon(room, 0, 0)?.Root.Children[0].Name);
                // The comparison works both ways: a portal must have no content, and a room of
                // another type must have some.
                Assert.Equal(room.dungeonType == Dungeon.DungeonType.Portal, RES.GetIsiDungeon(room)?.Root is null);
            }
        }
    }

    [Fact]
    public void Every_other_catalog_loads_with_all_that_it_names()
    {
        // Heroes, and the placed enemies below, are tested by resolving their prefabs: Assert.All
        // fails on whatever the lambda throws.
        Assert.All(AssetLibrary.Load<HeroSO>("Hero/HeroSO").heroes, hero => hero.prefabHero.Root.Get<Unit>());
        Assert.All(AssetLibrary.Load<MiniPerkSO>("Perk/MiniPerkSO").perks, perk => Assert.Matches("ATK|HP", perk.perkName));
        // Reading the fields by reflection means that an icon added later is checked without a
        // change here.
        Assert.All(typeof(ItemIconSO).GetFields(), icon => Assert.NotNull(icon.GetValue(RES.GetIconItemSO())));
        var creative = AssetLibrary.Load<PrefabDungeonSO>("Dungeon/PrefabCreative");
        Assert.All(creative.enemyCreative, placed => _ = placed.enemyPrefab.Root);
        Assert.Empty(RES.GetDungeonSO().GetDungeonList(5));
        Assert.Empty(RES.EnemyList().Items);
    }

    [Fact]
    public void Every_event_has_a_way_on_for_a_player_with_an_empty_purse()
    {
        // Only gold and gems count as money. A choice that costs health is open to a player with
        // an empty purse, and so is a gold one marked noCost.
        static bool NeedsNoMoney(EventChoice choice) => choice.noCost || choice.typeCost is not (Stat.Gold or Stat.Gem);

        Assert.All(Enum.GetValues<Dungeon.Event>().Skip(1).Select(kind => RES.GetEventData(kind)!), data =>
        {
            Assert.Contains(data.dataIntro, NeedsNoMoney);
            // Where a non-shop event can lead on to a second page, that page needs a way out as
            // well, or the player would be stuck there.
            if (!data.isShop && data.dataIntro.Exists(choice => choice.goToContentEvent))
                Assert.Contains(data.dataAfterIntro, NeedsNoMoney);
        });
    }

    [Fact]
    public void What_a_catalog_lacks_is_none()
    {
        Assert.Null(new IsiDungeonSO().GetIsiLabirinByName(new() { dungeonType = Dungeon.DungeonType.TurnBaseCombat }));
        Assert.Null(new KumpulanEventSO().GetTypeEvent(Dungeon.Event.Cave));
        // Map 1 with floor 0 leads to the asset name Map1_Floor0, for which nothing is shipped, so
        // the lookup warns and gives null.
        DATA.d.playerData.playerMap = 1;
        Assert.Null(RES.GetEnemyCreative());

        Assert.Contains("Event not found: Cave", host.Messages(LogLevel.Info));
        Assert.Contains("Item with name Dungeon/PrefabDungeonSO_Map1_Floor0 not found!", host.Messages(LogLevel.Warning));
    }
}
