namespace Quorvane.Engine;

/// <summary>Finds ways around the open scene's obstacles. Until it is scanned, every way is straight.</summary>
public sealed class Navigation
{
    /// <summary>How far paths keep from obstacles.</summary>
    public const float Clearance = 0.35f;

    private WalkGrid? grid;
    private PathSearch? search;

    internal Roster<PathAgent> Agents { get; } = new();

    /// <summary>
    /// Maps every obstacle of the scene, inactive ones too: they may appear while someone is on the way.
    /// </summary>
    public void Scan()
    {
        var obstacles = App.Scene.Root.FindAll<IObstacle>()
            .Where(obstacle => obstacle.BlocksPaths)
            .Select(obstacle => obstacle.Footprint)
            .ToList();
        grid = obstacles.Count > 0 ? new WalkGrid(obstacles, Clearance) : null;
        search = grid is null ? null : new PathSearch(grid);
    }

    /// <summary>Whether a path may lead over a point of the ground.</summary>
    public bool IsOpen(Vector2 point) => grid?.IsClearBetween(point, point) ?? true;

    /// <summary>
    /// Fills a list with the corners of a short way on the ground, the exact destination last.
    /// If there is no way, the result is false and the list holds the destination alone.
    /// </summary>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        var isFound = search?.FindCorners(from, to, corners) ?? true;
        corners.Add(to);
        return isFound;
    }
}
