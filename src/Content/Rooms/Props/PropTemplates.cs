using Gloamhall.Content.Scenes;
using static Gloamhall.Content.Rooms.Stagecraft;

namespace Gloamhall.Content.Rooms;

/// <summary>What stands in the event rooms. A template's root goes on the room's centre, and its set piece beyond that.</summary>
internal static class PropTemplates
{
    /// <summary>A room may be dark until its event is over, so a prop brings a pool of light. It ends at the walls.</summary>
    private const float LightRadius = 7.5f;

    private static readonly Vector3 Stage = new(0, 0, 5.5f);

    public static void Register()
    {
        Add("Shop", ShopStall.Build);
        Add("Fountain", MoonFountain.Build);
        Add("Trap", CursedSnare.Build);
        Add("Sword", SwordInStone.Build);
        Add("FairyFire", FairyFire.Build);
        Add("Chest", TreasureChest.Build);
        Add("Camp", Camp);
    }

    private static void Add(string name, Func<SceneObject> setPiece) => AssetLibrary.AddTemplate("Props/" + name, () =>
    {
        SceneObject stage = setPiece().At(Stage).With(new SceneObject("Light").With(MansionFog.SteadyLight(LightRadius, 0.72f)));
        return PopUp.Around(name, stage).With(new PartingEffect { Effect = new(Smoke), Offset = Stage, Sound = "Puff" });
    });

    private static SceneObject Camp() => new SceneObject("Camp").With(
        new CellVariant { ChildFor = static cell => cell.eventLabirin.ToString() },
        PedlarsPitch.Build().Named(nameof(Dungeon.Event.Trade)).Off(),
        ImpsTable.Build().Named(nameof(Dungeon.Event.DevilOffer)).Off(),
        CrawlHole.Build().Named(nameof(Dungeon.Event.Cave)).Off());

    /// <summary>Starts out thick enough to cover the whole set piece in the frame in which that vanishes.</summary>
    public static SceneObject Smoke() => Emitting("Smoke", new() { Duration = 1.2f }).With(
        Emitting("Clouds", new()
        {
            Sprite = Effect("Cloud"),
            Order = 1,
            Color = Palette.Ivory,
            OtherColor = Paint.Heather.Lighter().Lighter(),
            Burst = 26,
            Shape = EmitterShape.Box(new(10, 6, 6)),
            Speed = (3, 8),
            Drag = 3,
            Gravity = -5,
            Spin = (-70, 70),
            Life = (0.45f, 0.85f),
            Size = (4.5f, 7),
            SizeOverLife = [0.85f, 1, 0.7f, 0],
            AlphaOverLife = [1, 1],
        }).At(0, 4),
        Emitting("Stars", new()
        {
            Sprite = Effect("Twinkle"),
            Order = 2,
            Color = Palette.Glow,
            OtherColor = Palette.Amber,
            Burst = 18,
            Shape = EmitterShape.Shell(3),
            Speed = (14, 26),
            Drag = 4,
            Spin = (-160, 160),
            Life = (0.6f, 1.1f),
            Size = (1, 2),
            SizeOverLife = [1, 1, 0],
            AlphaOverLife = [1, 1],
        }).At(0, 4));
}
