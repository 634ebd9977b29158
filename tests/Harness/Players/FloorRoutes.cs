namespace Gloamhall.Harness;

/// <summary>Ways through a floor under its two rules: a portal is a forced jump, and the stair room has no way out.</summary>
public static class FloorRoutes
{
    /// <summary>Every room that can be entered from a cell, nearest first, with the first step towards it.</summary>
    public static IEnumerable<(Vector2 Room, Direction FirstStep)> From(FloorData floor, Vector2 start)
    {
        var entered = new HashSet<Vector2>();
        var frontier = new Queue<(Vector2 Standing, Direction? FirstStep)>([(start, null)]);
        while (frontier.TryDequeue(out var from))
        {
            foreach (var way in Direction.All)
            {
                var room = from.Standing + way.Step;
                if (!floor.HasRoomAt(room) || !entered.Add(room))
                    continue;

                yield return (room, from.FirstStep ?? way);
                if (floor[room].dungeonType != Dungeon.DungeonType.Stair)
                    frontier.Enqueue((Landing(floor, room), from.FirstStep ?? way));
            }
        }
    }

    private static Vector2 Landing(FloorData floor, Vector2 room) => floor[room].dungeonType == Dungeon.DungeonType.Portal
        ? floor.PositionsOf(Dungeon.DungeonType.Portal).LastOrDefault(portal => portal != room, room)
        : room;
}
