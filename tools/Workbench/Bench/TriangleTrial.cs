/*
 * Sends the bot to a grid of places and lets it work at each, while a frame hook draws every
 * twentieth frame and notes the counts with the player's position. After the walk, the highest
 * value of each count is set against its limit. Run is an iterator, so nothing happens until its
 * readings are enumerated, and the whole walk precedes the first one.
 */
using Quorvane.Content;
using Quorvane.Desktop;

namespace Quorvane.Workbench;

/// <summary>The most that is drawn, while the bot works and while it walks all over the café, yard and house.</summary>
internal static class TriangleTrial
{
    private const float Spacing = 2.5f;
    private const float WorkBetweenWalks = 5;
    private const int FramesBetweenLooks = 20;

    public static IEnumerable<Reading> Run()
    {
        using var studio = new Studio();
        using var cafe = new BusyCafe();
        var views = new List<(Vector2 Place, FrameStatistics Drawn)>();
        cafe.Game.Host.OnFrameRun += () =>
        {
            if (App.Clock.FrameCount % FramesBetweenLooks == 0)
                views.Add((cafe.Game.Player.Transform.Position.OnGround(), studio.Draw()));
        };

        foreach (var place in new[] { FloorPlan.Room, FloorPlan.Yard, FloorPlan.House }.SelectMany(PlacesIn))
        {
            cafe.Bot.WalkTo(place);
            cafe.Bot.Play(WorkBetweenWalks);
        }

        yield return Worst(60_000, "triangles in view", drawn => drawn.World.Triangles + drawn.Canvas.Triangles);
        yield return Worst(60_000, "triangles in the shadow pass", drawn => drawn.Shadows.Triangles);
        yield return Worst(150, "draw calls in view", drawn => drawn.World.DrawCalls + drawn.Canvas.DrawCalls);
        yield return Worst(150, "draw calls in the shadow pass", drawn => drawn.Shadows.DrawCalls);

        // Each reading picks its own worst view, so the readings may name different places.
        Reading Worst(int limit, string name, Func<FrameStatistics, double> count)
        {
            var (place, drawn) = views.MaxBy(view => count(view.Drawn));
            var median = views.Select(view => count(view.Drawn)).Median();
            var remark = $"the most of {views.Count} views, with the player at {place:F1}; the median is {median:N0}";
            return Reading.AtMost(limit, "", $"{name} at 540 x 960", count(drawn), remark);
        }
    }

    private static IEnumerable<Vector3> PlacesIn(Rect area)
    {
        // Rounding fits whole cells to the area: 6 by 4 gives 2 by 2 cells of 3 by 2, with centres
        // 1.5 and 4.5 along the longer side. A side shorter than 1.25 rounds to no cells, and the
        // area then yields no places.
        var cells = Vector2.Round(area.Size / Spacing);
        for (var row = 0; row < cells.Y; row++)
        {
            for (var column = 0; column < cells.X; column++)
                yield return (area.Min + area.Size * new Vector2(column + 0.5f, row + 0.5f) / cells).AtHeight(0);
        }
    }
}
