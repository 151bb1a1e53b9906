/*
 * Marks each cell whose centre lies nearer to an obstacle than the clearance, once in the
 * constructor, and answers PathSearch and Navigation from that map. Cells are numbered row by row,
 * so CellAt and CenterOf must agree on that order. Outside the grid IsOpenCell says no, which
 * keeps the search inside, while IsClearBetween treats the ground as open.
 */
namespace Quorvane.Engine;

/// <summary>The floor as square cells, each either open or too near an obstacle. Beyond it all is open.</summary>
internal sealed class WalkGrid
{
    private const float CellSize = 0.2f;
    private const float Margin = 2;

    private readonly Vector2 origin;
    private readonly bool[] blocked;
    private readonly int rows;

    public WalkGrid(IReadOnlyList<Footprint> obstacles, float clearance)
    {
        var margin = new Vector2(Margin);
        origin = obstacles.Select(o => o.Center - o.Reach).Aggregate(Vector2.Min) - margin;
        // For one obstacle at (0, 0) with a reach of 1.05 both ways, the origin is (-3.05, -3.05)
        // and the size 6.1, which gives 30 columns and 30 rows.
        var size = obstacles.Select(o => o.Center + o.Reach).Aggregate(Vector2.Max) + margin - origin;
        (Columns, rows) = ((int)(size.X / CellSize), (int)(size.Y / CellSize));
        blocked = new bool[Columns * rows];
        foreach (var obstacle in obstacles)
            Block(obstacle, clearance);
    }

    public int Columns { get; }
    public int CellCount => blocked.Length;

    public int CellAt(int column, int row) => row * Columns + column;

    public Vector2 CenterOf(int cell) => origin + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * CellSize;

    public bool IsOpenCell(int column, int row) => Contains(column, row) && !blocked[CellAt(column, row)];

    public bool IsClearBetween(Vector2 from, Vector2 to)
    {
        // Samples lie less than half a cell apart: a distance of 0.25 gives 3 intervals. The added
        // 1 also avoids dividing by zero when both points are equal.
        var samples = (int)(Vector2.Distance(from, to) / (CellSize / 2)) + 1;
        for (var i = 0; i <= samples; i++)
        {
            var (column, row) = Locate(Vector2.Lerp(from, to, (float)i / samples));
            if (Contains(column, row) && blocked[CellAt(column, row)])
                return false;
        }

        return true;
    }

    /// <summary>Searches in growing squares; the margin around the obstacles guarantees a find.</summary>
    public int NearestOpenCell(Vector2 point)
    {
        var (column, row) = Locate(point);
        (column, row) = (Math.Clamp(column, 0, Columns - 1), Math.Clamp(row, 0, rows - 1));
        (int Cell, float Distance) best = (-1, float.PositiveInfinity);
        for (var reach = 0; best.Cell < 0; reach++)
        {
            for (var y = row - reach; y <= row + reach; y++)
            {
                for (var x = column - reach; x <= column + reach; x++)
                {
                    var distance = Vector2.DistanceSquared(CenterOf(CellAt(x, y)), point);
                    if (IsOpenCell(x, y) && distance < best.Distance)
                        best = (CellAt(x, y), distance);
                }
            }
        }

        return best.Cell;
    }

    private bool Contains(int column, int row) => column >= 0 && row >= 0 && column < Columns && row < rows;

    private (int Column, int Row) Locate(Vector2 point)
    {
        var cells = (point - origin) / CellSize;
        // A bare cast would turn -0.5 into 0 and put a point outside the grid into its first cell,
        // hence the floor.
        return ((int)MathF.Floor(cells.X), (int)MathF.Floor(cells.Y));
    }

    private void Block(Footprint obstacle, float clearance)
    {
        var reach = obstacle.Reach + new Vector2(clearance);
        var (first, last) = (Locate(obstacle.Center - reach), Locate(obstacle.Center + reach));
        for (var row = first.Row; row <= last.Row; row++)
        {
            // The indices need no bounds check while the clearance stays below Margin. Cells that
            // earlier obstacles blocked stay blocked.
            for (var cell = CellAt(first.Column, row); cell <= CellAt(last.Column, row); cell++)
                blocked[cell] |= obstacle.DistanceTo(CenterOf(cell)) < clearance;
        }
    }
}
