/*
 * Places the player at five spots of the floor plan and takes each in a wide or a tall window.
 * From builds the picture, with one Lazy game shared by its Start and its Stage.
 */
using Quorvane.Content;
using Quorvane.Desktop;

namespace Quorvane.Workbench;

/// <summary>The town as the widest and the tallest window see it from the ends of the player's world.</summary>
internal sealed class TownPictures : IPictureGroup
{
    private static readonly PixelSize Wide = new(1800, 900);
    private static readonly PixelSize Tall = new(500, 1250);

    public IEnumerable<Picture> Pictures =>
    [
        From("town-west", new(FloorPlan.Room.X + 1, -3), Wide),
        From("town-south", new(FloorPlan.Room.Max.X - 1.6f, FloorPlan.Room.Y + 1.6f), Wide),
        From("town-north", new(0, FloorPlan.RackRow + 1), Tall),
        From("town-station", new(FloorPlan.Station.Center.X + 1, FloorPlan.Yard.Y + 1.9f), Tall),
        From("town-house", FloorPlan.House.Center, Wide),
    ];

    private static Picture From(string name, Vector2 place, PixelSize size)
    {
        var game = new Lazy<RunningGame>(() => new RunningGame());
        return new Picture(name, host =>
        {
            // The player is moved only once play has begun, and the run that follows gives the
            // game time to react to the jump.
            game.Value.RunUntilPlay().Player.Transform.Position = place.AtHeight(0);
            host.Run(2.5f);
        })
        { Size = size, Start = () => game.Value.Host };
    }
}
