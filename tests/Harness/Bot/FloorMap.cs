using Quorvane.Content;

namespace Quorvane.Harness;

/// <summary>
/// The floor as a grid of what each step costs. Solids cannot be crossed. Hazards, the zones that act on whoever
/// touches them, can, but at a price that is paid only to get into one or out of it.
/// </summary>
internal sealed class FloorMap
{
    public const float CellSize = 0.2f;

    private const float Blocked = float.PositiveInfinity;
    private const float HazardCost = 40;

    /// <summary>Keeps ways off the edge of things, so that a rounded corner does not graze them.</summary>
    private const float Margin = 0.25f;

    private const float MarginCost = 3;

    private static readonly Rect Area = Rect.Between(
        FloorPlan.Building.Min - Vector2.One,
        new Vector2(FloorPlan.House.Max.X, FloorPlan.Building.Max.Y) + Vector2.One);

    private static readonly int Columns = (int)(Area.Width / CellSize);
    private static readonly int Rows = (int)(Area.Height / CellSize);

    private static readonly (int X, int Y)[] Steps =
        [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly float[] costs = new float[Columns * Rows];

    public FloorMap(IEnumerable<Footprint> solids, IEnumerable<Footprint> hazards, float bodyRadius)
    {
        Array.Fill(costs, 1);
        foreach (var solid in solids)
        {
            Raise(solid, bodyRadius + Margin, MarginCost);
            Raise(solid, bodyRadius - CellSize / 4, Blocked);
        }

        foreach (var hazard in hazards)
        {
            Raise(hazard, bodyRadius + Margin, HazardCost / 4);
            Raise(hazard, bodyRadius, HazardCost);
        }
    }

    public static int CellAt(Vector2 point)
    {
        var cells = (point - Area.Min) / CellSize;
        return Math.Clamp((int)cells.Y, 0, Rows - 1) * Columns + Math.Clamp((int)cells.X, 0, Columns - 1);
    }

    public static Vector2 CenterOf(int cell) =>
        Area.Min + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * CellSize;

    /// <summary>
    /// For every cell, the next one on the cheapest way to a goal. A cell at the goal, or with no way there, leads to
    /// itself. A goal that lies inside something solid is served by the nearest free cell.
    /// </summary>
    public int[] WaysTo(Goal goal)
    {
        int[] next = [.. Enumerable.Range(0, costs.Length)];
        var free = next.Where(cell => costs[cell] != Blocked).ToList();
        var nearest = MathF.Max(0, free.Min(cell => goal.GapFrom(CenterOf(cell))));
        var spent = new float[costs.Length];
        Array.Fill(spent, Blocked);

        var frontier = new PriorityQueue<int, float>();
        foreach (var cell in free.Where(cell => goal.GapFrom(CenterOf(cell)) <= nearest))
            frontier.Enqueue(cell, spent[cell] = 0);

        while (frontier.TryDequeue(out var cell, out var total))
        {
            // The player may brush a blocked cell, so it gets a way out; but no way leads on through it.
            if (total > spent[cell] || costs[cell] == Blocked)
                continue;

            foreach (var (neighbour, length) in NeighboursOf(cell))
            {
                var cost = total + costs[cell] * length;
                if (cost >= spent[neighbour])
                    continue;

                next[neighbour] = cell;
                frontier.Enqueue(neighbour, spent[neighbour] = cost);
            }
        }

        LeadOutOfCorners(next, spent);
        return next;
    }

    /// <summary>
    /// A push can wedge the player deeper among blocked cells than one, between a chair and a wall, say: from
    /// there each such cell leads to its nearest neighbour that has a way out.
    /// </summary>
    private void LeadOutOfCorners(int[] next, float[] spent)
    {
        var rim = new Queue<int>(Enumerable.Range(0, costs.Length)
            .Where(cell => costs[cell] == Blocked && spent[cell] != Blocked));
        while (rim.TryDequeue(out var cell))
        {
            foreach (var (neighbour, _) in NeighboursOf(cell))
            {
                if (costs[neighbour] != Blocked || spent[neighbour] != Blocked)
                    continue;

                (next[neighbour], spent[neighbour]) = (cell, spent[cell]);
                rim.Enqueue(neighbour);
            }
        }
    }

    /// <summary>The cells around one on the grid, with the length of the step to each.</summary>
    private static IEnumerable<(int Cell, float Length)> NeighboursOf(int cell)
    {
        var (row, column) = Math.DivRem(cell, Columns);
        foreach (var (x, y) in Steps)
        {
            if (column + x >= 0 && column + x < Columns && row + y >= 0 && row + y < Rows)
                yield return (cell + y * Columns + x, MathF.Sqrt(x * x + y * y));
        }
    }

    private void Raise(Footprint thing, float within, float cost)
    {
        var reach = thing.Reach + new Vector2(within);
        var (first, last) = (CellAt(thing.Center - reach), CellAt(thing.Center + reach));
        for (var row = first / Columns; row <= last / Columns; row++)
        {
            for (var cell = row * Columns + first % Columns; cell <= row * Columns + last % Columns; cell++)
            {
                if (thing.DistanceTo(CenterOf(cell)) < within)
                    costs[cell] = MathF.Max(costs[cell], cost);
            }
        }
    }
}
