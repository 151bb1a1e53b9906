using Quorvane.Content;

namespace Quorvane.Workbench;

/// <summary>The town by itself, from where the café's corners and the house see it.</summary>
internal sealed class TownPictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures =>
    [
        View("town", new(6, -3), distance: 75),
        View("town-south-west", FloorPlan.Room.Min),
        View("town-north", new(FloorPlan.Room.Max.X, FloorPlan.Room.Max.Y - 2)),
        View("town-yard", FloorPlan.Station.Max),
        View("town-house", FloorPlan.House.Center, distance: 14),
    ];

    private static Picture View(string name, Vector2 target, float distance = 27) =>
        new(name, host =>
        {
            Surroundings.Build(host.Root);
            host.Film(target.AtHeight(0), distance);
        })
        { Size = new(1800, 900) };
}
