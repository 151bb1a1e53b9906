/*
 * Searches from the goal to the start over the grid's open cells, then follows the recorded Next
 * links forward and keeps just the cells where a straight line would be blocked. FindCorners tries
 * the direct line first, then calls Search, which records costs and links through Reach. The
 * visits and the queue are shared by all searches, so one instance serves one search at a time.
 */
namespace Quorvane.Engine;

/// <summary>A* over a <see cref="WalkGrid"/>, pulled taut afterwards. It reuses its memory for every search.</summary>
internal sealed class PathSearch(WalkGrid grid)
{
    private static readonly (int X, int Y)[] Steps =
        [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Visit[] visits = new Visit[grid.CellCount];
    private readonly PriorityQueue<int, float> frontier = new(grid.CellCount);
    /// <summary>
    /// Tells which visits belong to the current search, so the array needs no clearing. It is
    /// raised before use, so the 0 in a fresh entry does not match the first search.
    /// </summary>
    private int searchNumber;

    /// <summary>Appends the corners between two points, which themselves may lie close to an obstacle.</summary>
    public bool FindCorners(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        if (grid.IsClearBetween(from, to))
            return true;

        // Searching from the goal leaves each cell pointing the way to walk.
        var (start, goal) = (grid.NearestOpenCell(from), grid.NearestOpenCell(to));
        if (!Search(goal, start))
            return false;

        // A start inside the clearance would fail every line check at its first sample, so the
        // cell's centre stands in.
        var anchor = grid.IsClearBetween(from, from) ? from : grid.CenterOf(start);
        var cell = start;
        for (; cell != goal; cell = visits[cell].Next)
        {
            if (!grid.IsClearBetween(anchor, grid.CenterOf(visits[cell].Next)))
                corners.Add(anchor = grid.CenterOf(cell));
        }

        if (!grid.IsClearBetween(anchor, to))
            corners.Add(grid.CenterOf(goal));
        return true;
    }

    private bool Search(int source, int target)
    {
        searchNumber++;
        frontier.Clear();
        Reach(source, source, 0, target);
        while (frontier.TryDequeue(out var cell, out _))
        {
            if (cell == target)
                return true;
            // Reach queues a cell again when it finds a cheaper way; the costlier copies are
            // dropped here.
            if (visits[cell].IsSettled)
                continue;

            visits[cell].IsSettled = true;
            var (row, column) = Math.DivRem(cell, grid.Columns);
            foreach (var (x, y) in Steps)
            {
                // A diagonal step needs both cells beside it open, or the path would clip a
                // blocked one.
                var cutsCorner = !grid.IsOpenCell(column + x, row) || !grid.IsOpenCell(column, row + y);
                if (grid.IsOpenCell(column + x, row + y) && !cutsCorner)
                {
                    var neighbour = grid.CellAt(column + x, row + y);
                    Reach(neighbour, cell, visits[cell].Cost + Distance(cell, neighbour), target);
                }
            }
        }

        return false;
    }

    private void Reach(int cell, int from, float cost, int target)
    {
        ref var visit = ref visits[cell];
        if (visit.SearchNumber == searchNumber && (visit.IsSettled || visit.Cost <= cost))
            return;

        visit = new Visit(searchNumber, from, cost, IsSettled: false);
        frontier.Enqueue(cell, cost + Distance(cell, target));
    }

    private float Distance(int a, int b) => Vector2.Distance(grid.CenterOf(a), grid.CenterOf(b));

    private record struct Visit(int SearchNumber, int Next, float Cost, bool IsSettled);
}
