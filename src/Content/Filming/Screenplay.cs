namespace Gloamhall.Content.Filming;

/// <summary>
/// Builds one environment of the scripted scene in the order it is played. Each walk adds a room and the mover that leads
/// into it, and the beat that follows says what happens there.
/// </summary>
internal sealed partial class Screenplay
{
    /// <summary>Units a second.</summary>
    private const float WalkingSpeed = 17;

    /// <summary>A path runs straight for this far on either side of a door, so that the hero meets it square on.</summary>
    private const float DoorApproach = 5;

    private static readonly Vector3 UsualMark = new(0, 0, -1.5f);

    private readonly SceneObject party;
    private readonly SplineContainer paths = new();
    private readonly List<StageRoom> rooms = [];
    private readonly List<SplineMover> walks = [];

    /// <summary>The knots of the latest walk. The beat may still move its end.</summary>
    private Vector3[] route = [Vector3.Zero];

    /// <summary>The film opens in the room <paramref name="start"/>, under the caption <paramref name="teaser"/>.</summary>
    public Screenplay(string name, SceneObject party, FilmSet start, string teaser)
    {
        this.party = party;
        Root = new SceneObject(name).At(0, RoomSize.FloorLevel).Off().With(paths);
        AddRoom(start, Vector2.Zero);
        Cues.Add(new(teaser, () => party.Position.AtHeight(0) == Vector3.Zero));
    }

    public SceneObject Root { get; }

    public SplineMover Opening => walks[0];

    /// <summary>The arrows in the order they are met, each with the walk it starts. The second is the locked one.</summary>
    public List<(SceneObject Arrow, SplineMover Walk)> Arrows { get; } = [];

    public List<SceneObject> WindowLights { get; } = [];

    /// <summary>What the player is told, in the order of the story.</summary>
    public List<Cue> Cues { get; } = [];

    private StageRoom Room => rooms[^1];

    private SplineMover LatestWalk => walks[^1];

    /// <summary>Goes on into a new room as soon as the last beat is over.</summary>
    public Screenplay Walk(Direction way, FilmSet set)
    {
        var from = Room;
        var to = AddRoom(set, from.Cell + way.Step);
        from.Open(way);
        to.Open(way.Opposite);

        var door = (from.Center + to.Center) / 2;
        var through = (to.Center - from.Center).Normalized() * DoorApproach;
        AddWalk(WalkingSpeed, door - through, door + through, to.Center + UsualMark).enableThunder = set.IsStormy;
        return this;
    }

    /// <summary>Offers an arrow once the last beat is over, and goes on into a new room when it is tapped.</summary>
    public Screenplay WalkOnArrow(Direction way, FilmSet set)
    {
        var isOffered = PartyIsFreeHere();
        var holder = Room.ArrowHolder(way);
        var arrow = StageProps.Arrow(way);
        Room.Root.With(new OnCue { Shown = holder.With(arrow), When = isOffered });
        if (Arrows.Count == Creative1Manager.LockedArrow)
            Lock(holder);
        Cues.Add(new($"{Stress("Tap the arrow")} to go on", isOffered));

        Walk(way, set);
        LatestWalk.afkAfterFight = true;
        Arrows.Add((arrow, LatestWalk));
        return this;
    }

    /// <summary>Plants the garden round the rooms so far. The camera sees two cells ahead of a room, and one elsewhere.</summary>
    public Screenplay InGarden()
    {
        var inView =
            from room in rooms
            from row in Enumerable.Range(-2, 4)
            from column in Enumerable.Range(-1, 3)
            select room.Cell + new Vector2(row, column);
        var plots = inView.Except(rooms.Select(room => room.Cell)).Select(cell => Garden.PlotAt((int)cell.X, (int)cell.Y));
        Root.With(new SceneObject("Garden").At(0, -RoomSize.FloorLevel).With(plots));
        return this;
    }

    private static string Stress(string words) => $"<color=yellow>{words}</color>";

    private StageRoom AddRoom(FilmSet set, Vector2 cell)
    {
        var room = new StageRoom(set, cell);
        rooms.Add(room);
        Root.With(room.Root);
        if (set.IsStormy)
        {
            room.Root.With(PopUp.Around("Storm", new SceneObject("Windows").With(Storm.Lightning().Off().As(out var flash))));
            WindowLights.Add(flash);
        }

        return room;
    }

    /// <summary>A walk from where the last one ends, and that one's successor.</summary>
    private SplineMover AddWalk(float speed, params Vector3[] knots)
    {
        route = [route[^1], .. knots];
        var walk = new SplineMover
        {
            targetMoved = party,
            splineContainer = paths,
            splineIndex = paths.Splines.Count,
            speed = speed,
            ease = Ease.InOutSine,
        };
        paths.Splines.Add(new(route));
        walks.LastOrDefault()?.splineNext = walk;
        walks.Add(walk);
        Root.With(new SceneObject($"Walk{walk.splineIndex}").With(walk));
        return walk;
    }

    /// <param name="mark">From the middle of the room.</param>
    private void EndWalkAt(Vector3 mark)
    {
        route[^1] = Room.Center + mark;
        paths.Splines[^1] = new(route);
    }

    /// <summary>Whether the party stands where the latest walk ends, with the lamp that any walk takes away.</summary>
    private Func<bool> PartyHasArrived()
    {
        var mark = route[^1];
        return () => lampLighter.ins.UsingLamp && Vector3.Distance(party.Position.AtHeight(0), mark) < 0.1f;
    }

    private Func<bool> PartyIsFreeHere()
    {
        var hasArrived = PartyHasArrived();
        return () => hasArrived() && BattleManager.inst.enemies.Count == 0;
    }
}
