using static Gloamhall.Game.State.Dungeon;

namespace Gloamhall.Game.State;

/// <summary>
/// Whether a floor can be won: the hero stands in a room and can walk to a stair. A walk goes between rooms that
/// touch side by side; stepping into a portal is a jump to the floor's last other portal (a lone one leads back to
/// itself), and nothing leads out of a stair room.
/// </summary>
internal static class FloorReach
{
    private static readonly (int Row, int Column)[] Steps = [(-1, 0), (0, 1), (1, 0), (0, -1)];

    /// <exception cref="AssetException">The floor cannot be won.</exception>
    public static void RequireWinnable(TextAsset file, List<Map> rows, Vector2 start)
    {
        var floor = new Grid(rows);
        var (row, column) = ((int)start.X, (int)start.Y);
        if (!floor.IsRoom(row, column))
        {
            throw new AssetException(file.Name, $"The hero has nowhere to stand: there is no start tile (1), and row {row}, "
                + $"column {column} holds no room.");
        }

        if (!floor.HasStair)
            throw new AssetException(file.Name, "It has no stair room (tile 2), so it could never be won.");
        if (!Array.Exists(Steps, step => floor.IsRoom(row + step.Row, column + step.Column)))
        {
            throw new AssetException(file.Name, $"The start room at row {row}, column {column} has no room beside it, so the "
                + "hero could never leave it.");
        }

        if (!floor.StairReachedFrom(row, column))
        {
            string portals = floor.HasPortal ? ", and a portal jumps to the other portal" : "";
            throw new AssetException(file.Name, $"No stair room can be reached from the start at row {row}, column {column}: "
                + $"rooms are joined only where they touch side by side{portals}.");
        }
    }

    /// <summary>The rooms of a floor, with each portal's landing.</summary>
    private sealed class Grid
    {
        private readonly List<Map> rows;
        private readonly int width;
        private readonly int lastPortal = -1, portalBeforeLast = -1;

        public Grid(List<Map> rows)
        {
            (this.rows, width) = (rows, rows[0].dungeons.Count);
            for (int cell = 0; cell < rows.Count * width; cell++)
            {
                var type = TypeAt(cell / width, cell % width);
                HasStair |= type == DungeonType.Stair;
                if (type == DungeonType.Portal)
                    (portalBeforeLast, lastPortal) = (lastPortal, cell);
            }
        }

        public bool HasStair { get; }

        public bool HasPortal => lastPortal >= 0;

        public bool IsRoom(int row, int column) =>
            row >= 0 && row < rows.Count && column >= 0 && column < width && TypeAt(row, column) != DungeonType.Nothing;

        /// <summary>
        /// A search over the rooms that the hero can stand in, each taken once: linear in the cells. A stair at the start
        /// does not count, since the start room's contents are put away as it opens.
        /// </summary>
        public bool StairReachedFrom(int row, int column)
        {
            int start = row * width + column;
            bool[] stoodIn = new bool[rows.Count * width];
            var ahead = new Queue<int>([start]);
            stoodIn[start] = true;
            while (ahead.TryDequeue(out int cell))
            {
                foreach (var step in Steps)
                {
                    var (next, nextColumn) = (cell / width + step.Row, cell % width + step.Column);
                    if (!IsRoom(next, nextColumn))
                        continue;

                    int entered = next * width + nextColumn, landing = Landing(entered);
                    if (TypeAt(next, nextColumn) == DungeonType.Stair && entered != start)
                        return true;
                    if (stoodIn[landing])
                        continue;

                    stoodIn[landing] = true;
                    ahead.Enqueue(landing);
                }
            }

            return false;
        }

        private int Landing(int cell) => TypeAt(cell / width, cell % width) != DungeonType.Portal ? cell
            : cell != lastPortal ? lastPortal
            : portalBeforeLast >= 0 ? portalBeforeLast
            : cell;

        private DungeonType TypeAt(int row, int column) => rows[row].dungeons[column].dungeonType;
    }
}
