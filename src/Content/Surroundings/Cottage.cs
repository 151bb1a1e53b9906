/*
 * Builds the player's house into the town: a floor, a shell of tall and low walls, and the
 * furniture. Build shrinks the house's outer rectangle by the wall thickness to get the room, and
 * passes these rectangles on, so floor, walls and furniture follow the floor plan together. Both
 * meshes are modelled in town coordinates and set down at 0, 0. The walls' solids hang on the
 * town's root at the same coordinates, so moving a mesh alone would part what is seen from its
 * solids.
 */
namespace Quorvane.Content;

/// <summary>The player's house: roofless, with its walls cut low where they would hide the room.</summary>
internal static class Cottage
{
    private const float TallWall = 2.3f;
    private const float LowWall = 0.55f;
    private const float Thickness = FloorPlan.WallThickness;

    public static readonly Color Plaster = Color.FromHex(0xFFF6E6);
    public static readonly Color Coping = Color.FromHex(0xF08B78);

    public static void Build(Town town)
    {
        var house = FloorPlan.House;
        var room = Rect.Between(house.Min + new Vector2(Thickness), house.Max - new Vector2(Thickness));

        town.Lay(MeshBuilder.Build("Cottage floor", mesh => Floor(mesh, house, room)), 0, 0);
        town.Put(MeshBuilder.Build("Cottage", mesh => Walls(mesh, town.Root, house, room)), 0, 0);
        Furnish(town, room);
    }

    private static void Floor(MeshBuilder mesh, Rect house, Rect room)
    {
        // Paves the outer rectangle, not just the room, so the boards run on under the walls and
        // through the doorway.
        Grounds.Pave(mesh, house, new(2.2f, 0.46f), Palette.Wood.Lighter(0.22f));
        var (cream, pink) = (Palette.Cream, Palette.Pink.Lighter(0.25f));
        using (mesh.At((room.Center + new Vector2(-0.55f, -0.65f)).AtHeight(0.004f)))
            mesh.Rings((1.45f, Palette.White), (1.3f, Palette.Mint), (1.05f, cream), (0.75f, pink), (0.4f, cream));
    }

    private static void Walls(MeshBuilder mesh, SceneObject solids, Rect house, Rect room)
    {
        // The doorway is the stretch of the west wall that no call below covers, from doorSouth to
        // doorNorth. The east wall changes height at doorSouth too, but has no gap.
        var doorSouth = FloorPlan.HouseDoor.Z - FloorPlan.HouseDoorWidth / 2;
        var doorNorth = doorSouth + FloorPlan.HouseDoorWidth;
        Wall(Rect.Between(new(house.X, room.Max.Y), house.Max), TallWall);
        Wall(Rect.Between(new(house.X, doorNorth), new(room.X, room.Max.Y)), TallWall);
        Wall(Rect.Between(new(room.Max.X, doorSouth), new(house.Max.X, room.Max.Y)), TallWall);
        Wall(Rect.Between(new(house.X, room.Y), new(room.X, doorSouth)), LowWall);
        Wall(Rect.Between(new(room.Max.X, room.Y), new(house.Max.X, doorSouth)), LowWall);
        Wall(Rect.Between(house.Min, new(house.Max.X, room.Y)), LowWall);
        Lantern(mesh, new(house.X + Thickness / 2, 1.45f, doorNorth - 0.14f));

        // From here to the method's end, x counts from the room's middle and z = 0 is the north
        // wall's inner face, with the room at negative z. The walls above use town coordinates and
        // must stay ahead of this line.
        using var back = mesh.At(new Vector3(room.Center.X, 0, room.Max.Y));
        foreach (var x in Town.Steps(-room.Width / 2 + 0.25f, room.Width / 2 - 0.25f, 0.6f))
            mesh.Block(new(x, TallWall / 2, 0), new(0.28f, TallWall - 0.1f, 0.012f), Palette.Pink.Lighter(0.6f));
        mesh.Block(new(0, 0.35f, 0), new(room.Width, 0.7f, 0.06f), Palette.White);
        Facades.Window(mesh, new(1.9f, 1.6f, 0), new(1, 0.75f));
        foreach (var side in Sculpting.Sides)
            mesh.RoundedBox(new(1.9f + side * 0.64f, 1.58f, -0.06f), new(0.3f, 1.05f, 0.12f), 0.06f, Palette.Mint);

        void Wall(Rect area, float height)
        {
            // The block reaches 0.02 below the floor, and its top ends inside the coping, which
            // spans 0.07 either side of the height and overhangs by 0.05 all round.
            mesh.Block(area.Center.AtHeight(height / 2 - 0.02f), area.Size.AtHeight(height), Plaster);
            mesh.RoundedBox(
                area.Center.AtHeight(height), (area.Size + new Vector2(0.1f)).AtHeight(0.14f), 0.05f, Coping);
            solids.AddSolid(area.Size, area.Center.AtHeight(0), rounding: 0);
        }
    }

    private static void Lantern(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Block(foot, new(0.2f, 0.06f, 0.28f), Palette.Cocoa);
        mesh.Drum(foot, 0.11f, 0.28f, Palette.Gold.Lighter(0.4f), segments: 6);
        mesh.Pip(foot + new Vector3(0, 0.28f, 0), 0.16f, 0.14f, Palette.Cocoa, sides: 6);
    }

    private static void Furnish(Town town, Rect room)
    {
        var (west, east, south, north) = (room.X, room.Max.X, room.Y, room.Max.Y);
        // Offsets run from the room's inner faces to each piece's centre. The bed is 1.55 wide, so
        // its west edge is at east - 1.725, and the lamp's cabinet ends 0.05 short of it at east -
        // 1.775.
        town.Stand(CottageFurniture.Bookcase, west + 0.8f, north - 0.25f);
        town.Stand(CottageFurniture.Fireplace, room.Center.X - 0.35f, north - 0.3f);
        town.Stand(CottageFurniture.BedsideLamp, east - 2.05f, north - 0.35f);
        town.Stand(CottageFurniture.Bed, east - 0.95f, north - 1.2f);
        town.Stand(CottageFurniture.Sofa, east - 0.55f, south + 1.6f, yaw: 90);
        town.Stand(CottageFurniture.TeaTable, east - 1.6f, south + 1.3f);
        town.Stand(CottageFurniture.CatBasket, west + 1.75f, north - 1.25f);
        town.Stand(Greenery.TubTree, west + 0.5f, south + 0.5f, scale: 0.55f);
    }
}
