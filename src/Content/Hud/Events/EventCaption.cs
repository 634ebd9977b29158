namespace Gloamhall.Content.Hud;

/// <summary>Looks up the event of the room that the party has entered, and puts its name and emblem on the intro sheet.</summary>
internal sealed class EventCaption : Component
{
    private Vector2? room;

    public required Image Emblem { get; init; }

    public required Label Title { get; init; }

    /// <summary>The event of the latest event room.</summary>
    public EventData? Event { get; private set; }

    protected override void LateUpdate()
    {
        if (!DungeonSystem.inst.IsLive() || DungeonSystem.inst.curPosition == room)
            return;

        var (floor, here) = (DungeonSystem.inst, DungeonSystem.inst.curPosition);
        room = here;
        if (floor.Floor.GetDungeonList((int)here.X)[(int)here.Y] is not { dungeonType: Dungeon.DungeonType.Event } cell)
            return;

        Event = RES.GetEventData(cell.eventLabirin);
        Title.Text = Event?.eventName ?? "";
        Emblem.Sprite = EmblemOf(cell.eventLabirin, floor.iconSO);
    }

    private static Sprite? EmblemOf(Dungeon.Event kind, ItemIconSO icons) => kind switch
    {
        Dungeon.Event.Shop => icons.shopEvent,
        Dungeon.Event.Rest => icons.restEvent,
        Dungeon.Event.Debuff => icons.debuffEvent,
        Dungeon.Event.Buff => icons.buffEvent,
        Dungeon.Event.Pet => icons.petEvent,
        Dungeon.Event.DevilOffer => icons.devilOfferEvent,
        Dungeon.Event.Trade => icons.tradeEvent,
        Dungeon.Event.Cave => icons.caveEvent,
        _ => icons.chestEvent,
    };
}
