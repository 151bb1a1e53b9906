/*
 * Puts the fixed interior into the scene: the floor, four walls with their dressing, the coffee
 * bar, dividers and plants. Build is the entry point and hangs everything under one "Interior"
 * object. The wall methods work out stretches from FloorPlan and pass them to Wall, which builds
 * the mesh, lets a callback dress it in the wall's own coordinates, then turns it and makes it
 * solid.
 */
using static Quorvane.Content.Joinery;

namespace Quorvane.Content;

/// <summary>The floor, the outer walls and the decoration: all that is only there to be seen or bumped into.</summary>
internal static class InteriorBuilder
{
    private const float Thickness = FloorPlan.WallThickness;
    private const float PostWidth = 0.5f;
    private const float DoorHeight = 2.6f;

    /// <summary>The sun only grazes upright faces, which would leave pale walls looking dusty.</summary>
    private static readonly Material Bright = new() { Glow = 0.4f };

    private static readonly Color Coping = Palette.Pink.Darker(0.06f);

    /// <summary>
    /// Has to stay above Walls, whose initialiser reads it; static fields are set in textual order.
    /// </summary>
    private static readonly Rect Room = FloorPlan.Room;

    /// <summary>Through the middle of the walls.</summary>
    private static readonly Rect Walls =
        Rect.Between((Room.Min + FloorPlan.Building.Min) / 2, (Room.Max + FloorPlan.Building.Max) / 2);

    /// <summary>
    /// The east wall gets its doors from south to north, the order that SideWall needs.
    /// </summary>
    public static void Build(Site site)
    {
        var interior = site.Root.AddChild("Interior");
        var floor = interior.AddChild("Floor");
        floor.Layer = GameLayers.Ground;
        floor.AddMesh(FloorMeshes.Floor, Material.Shadowless);

        NorthWall(interior);
        SouthWall(interior);
        SideWall(interior, Walls.X, -90);
        SideWall(interior, Walls.Max.X, 90, FloorPlan.Exit.Z, FloorPlan.Entrance.Z);
        interior.AddPiece(FloorPlan.CoffeeBar, DiningMeshes.CoffeeBarSize, DiningMeshes.CoffeeBar);
        foreach (var divider in FloorPlan.Dividers)
            interior.AddPiece(divider, DiningMeshes.DividerSize, DiningMeshes.Divider);
        Plants(interior);
    }

    /// <summary>
    /// Centred on x = 0, like the south wall, while the side walls stand at the edges of Walls. The
    /// corners therefore meet only if the building is symmetrical about x = 0.
    /// </summary>
    private static void NorthWall(SceneObject interior)
    {
        const float Face = -Thickness / 2;
        var sign = new Vector3(0, 2.25f, Face - 0.1f);
        var wall = Wall(interior, new(0, 0, Walls.Max.Y), 0, FloorPlan.Building.Width, WallMeshes.Tall, mesh =>
        {
            mesh.Signboard(sign, new(3.2f, 0.9f), Palette.Pink);
            // Spread(2, 2) yields -1 and 1, used here as signs to mirror the windows.
            foreach (var side in Spread(2, 2))
            {
                mesh.Window(new(side * 3.95f, 1.6f, Face), Palette.Pink);
                mesh.Window(new(side * 5.75f, 1.6f, Face), Palette.Pink);
            }

            mesh.Bunting(new(0, 2.2f, Face - 0.05f), 3);
        });
        var style = Fittings.Lettering(0.5f) with { OutlineColor = Palette.Pink.Darker(0.35f), Outline = 0.1f };
        // Raised by half the board's height of 0.9 to its middle. The board's face is 0.084 in
        // front of its own centre, so 0.1 puts the letters just before it.
        wall.AddChild("Name", sign + new Vector3(0, 0.45f, -0.1f)).Add(new WorldText("Quorvane", style));
    }

    private static void SouthWall(SceneObject interior) =>
        Wall(interior, new(0, 0, Walls.Y), 0, FloorPlan.Building.Width, WallMeshes.Lowest, mesh =>
        {
            // One post at each end, to cover the corners where the side walls arrive.
            foreach (var x in Spread(2, Walls.Width))
                mesh.Post(new(x, 0, 0), PostWidth + 0.06f, WallMeshes.Low + 0.15f, Coping, Palette.Gold);
        });

    /// <summary>
    /// Tall around the kitchen, and low with flowers on top beside the café, where it must hide nothing.
    /// </summary>
    private static void SideWall(SceneObject interior, float x, float yaw, params float[] doors)
    {
        // The tall part runs from one past the rack row to the room's north edge. The rest, from
        // the south wall up to there, is low and may have doors.
        var kitchen = (South: FloorPlan.RackRow + 1, North: Room.Max.Y);
        Stretch(
            kitchen.South,
            kitchen.North,
            WallMeshes.Tall,
            mesh => mesh.Window(new(0, 1.6f, -Thickness / 2), Palette.Pink));
        Post(kitchen.South, WallMeshes.Tall);

        // Marks how far north the low wall has been built. Each door moves it on, so doors must
        // come in rising Z, or a stretch would get a negative length.
        var south = Walls.Y;
        foreach (var door in doors)
        {
            // From the door's middle to a post's middle, which leaves exactly DoorWidth clear
            // between the posts. Walls and lintel run to the posts' middles, so their ends are
            // hidden inside.
            const float ToPost = (FloorPlan.DoorWidth + PostWidth) / 2;
            var (near, far) = (door - ToPost, door + ToPost);
            LowStretch(south, near);
            Post(near, DoorHeight);
            Post(far, DoorHeight);
            south = far;
            interior.AddModel("Canopy", new(x, DoorHeight, door), mesh =>
            {
                // The canopy is not a child of a turned wall, so it has to turn itself. For yaws
                // of 90 and -90 the opposite sign is half a turn away, which faces it away from
                // the side that the wall is dressed on.
                using var outwards = mesh.At(default, Up(-yaw));
                mesh.Slab(Up(-0.3f), new(far - near, 0.26f, 0.3f), Coping);
                mesh.Awning(new(0, -0.06f, -0.14f), FloorPlan.DoorWidth + 0.3f, 0.9f, Palette.Pink);
            });
        }

        // Closes the gap between the last door and the kitchen, or builds the whole low wall when
        // there are no doors.
        LowStretch(south, kitchen.South);

        void LowStretch(float from, float to) => Stretch(from, to, WallMeshes.Low, mesh =>
        {
            const float Pitch = 3.6f;
            // A stretch of 8 gets two boxes, at -1.8 and 1.8. A stretch shorter than the pitch
            // still gets one, in its middle.
            foreach (var along in Spread(Math.Max(1, (int)((to - from) / Pitch)), Pitch))
                mesh.FlowerBox(new(along, WallMeshes.Low, 0), 1.4f, Palette.Wood);
        });

        void Stretch(float from, float to, float height, Action<MeshBuilder> dress) =>
            Wall(interior, new(x, 0, (from + to) / 2), yaw, to - from, height, dress);

        void Post(float z, float height) => interior.AddPiece(
            new(x, 0, z), new(PostWidth), mesh => mesh.Post(default, PostWidth, height, Coping, Palette.Gold));
    }

    /// <summary>
    /// Length runs along X before the yaw is applied, for the mesh and the solid alike. The solid
    /// covers just length by thickness, so what the callback adds can be seen but not bumped into.
    /// The wall is returned so that NorthWall can hang the name on it.
    /// </summary>
    private static SceneObject Wall(
        SceneObject parent,
        Vector3 middle,
        float yaw,
        float length,
        float height,
        Action<MeshBuilder> dress)
    {
        var wall = parent.AddModel("Wall", middle, mesh =>
        {
            mesh.Wall(length, height, Thickness, Palette.Mint, Coping);
            dress(mesh);
        });
        // One material is shared by all walls, so changing it on one would change the others.
        wall.Get<MeshRenderer>().Material = Bright;
        wall.Transform.LocalRotation = Rotations.FromYaw(yaw);
        wall.AddSolid(new Vector2(length, Thickness), rounding: 0);
        return wall;
    }

    private static void Plants(SceneObject interior)
    {
        Vector3[] spots = [new(-3.55f, 0, -14.3f), new(7.4f, 0, -14.3f), new(7.45f, 0, -12.6f)];
        // One mesh serves all three spots. It is built at zero, where Plant gives no turn of its
        // own, so the yaws of 0, 70 and 140 below make them differ. The solid's radius of 0.36 is
        // that of the pot's rim.
        var plant = MeshBuilder.Build("Plant", mesh => mesh.Plant(default, Palette.Peach));
        foreach (var (index, spot) in spots.Index())
            interior.AddChild("Plant", spot, yaw: index * 70).AddMesh(plant).SceneObject.AddRoundSolid(0.36f);
    }
}
