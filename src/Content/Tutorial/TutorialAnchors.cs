using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Tutorial;

/// <summary>The spotlight and the hand aim at widgets. These are invisible ones, laid over things in the room.</summary>
public sealed class TutorialAnchors
{
    public const string Arrow = "ArrowAnchor", Hero = "HeroAnchor", Ghost = "GhostAnchor";
    public const string Fight = "FightAnchor", Loot = "LootAnchor";

    /// <summary>Pixels: enough for any one thing in a room.</summary>
    private const float Size = 250;

    /// <summary>World units. The cone is only worth seeing when the finger is this far from the hero.</summary>
    private const float ShortestDrag = 13;

    private static readonly Vector3 ChestHeight = Vectors.Up * 3;

    public SceneObject[] Widgets { get; } =
        [.. new[] { Arrow, Hero, Ghost, Fight, Loot }.Select(name => Widget(name, Size, Size))];

    public void Mark(string anchor, Vector3 worldPoint) =>
        Named(anchor).Position = Camera.Main.WorldToScreen(worldPoint) with { Z = 0 };

    /// <summary>Lays out a drag from the hero to a ghost, and a frame around both.</summary>
    public void MarkFight(Vector3 hero, Vector3 ghost)
    {
        Mark(Hero, hero + ChestHeight);
        Mark(Ghost, hero + (ghost - hero).Normalized() * Math.Max(Vector3.Distance(hero, ghost), ShortestDrag) + ChestHeight);

        var (from, to) = (Named(Hero).Position, Named(Ghost).Position);
        Named(Fight).At((from + to) / 2).Get<Box>().Size = Vector3.Abs(to - from).AsVector2() + new Vector2(Size * 1.35f);
    }

    private SceneObject Named(string anchor) => Widgets.First(widget => widget.Name == anchor);
}
