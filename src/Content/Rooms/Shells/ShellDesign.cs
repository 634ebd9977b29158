namespace Gloamhall.Content.Rooms;

/// <summary>What sets one kind of room apart from the others.</summary>
/// <param name="Slate">The colour of its roof, which hints at it from next door.</param>
/// <param name="Decors">One or more for each of <see cref="Shells.FloorVariants"/>.</param>
/// <param name="FarBay">Stands in the north doorway when there is no room beyond it.</param>
/// <param name="SideBay">The same for east and west.</param>
public sealed record ShellDesign(Color Slate, Decor[][] Decors, Action<Model> FarBay, Action<Model> SideBay)
{
    /// <summary>Where the hero waits, whichever door was used, in a room whose middle is taken by something to look at.</summary>
    public Vector3? WaitingPlace { get; init; }

    /// <summary>What the room is done up as instead, when it holds one of these events.</summary>
    public IReadOnlyDictionary<Dungeon.Event, Decor> Settings { get; init; } = new Dictionary<Dungeon.Event, Decor>();

    /// <summary>Lit from the start, as a room has to be whose arrows never show.</summary>
    public bool IsLit { get; init; }
}
