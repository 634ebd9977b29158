namespace Gloamhall.Content.Rooms;

/// <summary>What stands in the event rooms. A template's root goes on the room's centre, and its set piece beyond that.</summary>
internal static class PropTemplates
{
    public const string Prefix = "Props/";

    /// <summary>A room may be dark until its event is over, so a prop brings a pool of light. It ends at the walls.</summary>
    private const float LightRadius = 7.5f;

    private static readonly Vector3 Stage = new(0, 0, 5.5f);

    private static readonly Dictionary<string, Func<SceneObject>> SetPieces = new()
    {
        ["Shop"] = ShopStall.Build,
        ["Fountain"] = MoonFountain.Build,
        ["Trap"] = CursedSnare.Build,
        ["Sword"] = SwordInStone.Build,
        ["FairyFire"] = FairyFire.Build,
        ["Chest"] = TreasureChest.Build,
        ["Camp"] = Camp,
    };

    public static IEnumerable<string> Names => SetPieces.Keys;

    public static void Register()
    {
        foreach (string name in Names)
            AssetLibrary.AddTemplate(Prefix + name, () => Prop(name));
    }

    private static SceneObject Prop(string name)
    {
        var light = OpenRoomLight.Build(MansionFog.SteadyLight(LightRadius, opacity: 0.72f));
        return PopUp.Around(name, SetPieces[name]().At(Stage).With(light))
            .With(new PartingEffect { Effect = new(EffectTemplates.Smoke), Offset = Stage, Sound = "Puff" });
    }

    private static SceneObject Camp() => new SceneObject("Camp").With(
        new CellVariant { ChildFor = static cell => cell.eventLabirin.ToString() },
        PedlarsPitch.Build().Named(nameof(Dungeon.Event.Trade)).Off(),
        ImpsTable.Build().Named(nameof(Dungeon.Event.DevilOffer)).Off(),
        CrawlHole.Build().Named(nameof(Dungeon.Event.Cave)).Off());
}
