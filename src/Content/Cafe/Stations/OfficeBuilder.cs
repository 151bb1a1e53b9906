/*
 * Builds the staff room and the upgrades room, each sold as one product. Build lists a room's own
 * furniture, and Sell adds what both rooms share, then registers it all with Site, which switches
 * it off until the pad is paid. Sell also lays out the placeholders that fill the plot meanwhile.
 * PadBuilder reads both lists from the product and ties the placeholders to its first object, so
 * this has to run before it. Positions inside a room are measured from its north-west corner by
 * Room.At.
 */
using Quorvane.Main;
using Quorvane.Observer;
using static Quorvane.Content.Joinery;

namespace Quorvane.Content;

/// <summary>The office's two rooms. Until one is bought, its plot shows boards, parcels and paint.</summary>
internal static class OfficeBuilder
{
    private const float Thickness = 0.2f;
    private const float WallHeight = 1.05f;
    private const float SignTilt = 24;
    private const float SwingAngle = 88;

    /// <summary>The office's rug, all of which is its zone.</summary>
    private const float RugRadius = 0.9f;

    private static readonly AnimatorGraph DoorGraph = MakeDoorGraph();

    public static void Build(Site site)
    {
        var office = site.Root.AddChild("Office");
        site.Bind(office, new OfficeHall());

        var hiring = new Room(OfficeType.HR, "STAFF", FloorPlan.HiringRoom, Palette.Sky);
        // Sell adds just the east wall, so this room brings its north and south walls itself. Both
        // run from west to east, as Wall needs.
        Sell(site, office, hiring, People.PictureOfSorter, [
            Wall(office, hiring, hiring.Area.Min with { Y = hiring.Area.Max.Y }, hiring.Area.Max),
            Wall(office, hiring, hiring.Area.Min, hiring.Area.Max with { Y = hiring.Area.Y }),
            office.AddPiece(hiring.Desk, OfficeMeshes.DeskSize, mesh => mesh.HiringDesk(hiring.Color)),
            office.AddPiece(hiring.At(3.1f, 0.55f), new(0.66f), mesh => mesh.FilingCabinet(Palette.Gold)),
            office.AddPiece(hiring.At(0.5f, 3.1f), new(0.8f, 1.6f), mesh =>
            {
                // The sofa is 1.6 long along its own X. The turn lays that length along Z, to fit
                // the footprint of 0.8 by 1.6.
                using var facingEast = mesh.At(default, Up(-90));
                mesh.Sofa(1.6f, Palette.Peach);
            }),
            office.AddPiece(hiring.At(3.2f, 3.6f), new(0.6f), mesh => mesh.Plant(default, Palette.White, 0.9f)),
        ]);

        var upgrades = new Room(OfficeType.Upgrade, "UPGRADES", FloorPlan.UpgradeRoom, Palette.Lilac);
        var trophy = Portrait.Of("Trophy", MeshBuilder.Build("Trophy", OfficeMeshes.Trophy), pitch: 20);
        Sell(site, office, upgrades, trophy, [
            office.AddPiece(upgrades.Desk, OfficeMeshes.DeskSize, mesh => mesh.UpgradeDesk(upgrades.Color)),
            office.AddPiece(upgrades.At(3.1f, 0.55f), new(0.66f), mesh => mesh.FilingCabinet(Palette.Mint)),
            office.AddPiece(upgrades.At(1.05f, 3.55f), new(1.7f, 0.8f), mesh => mesh.Treadmill(Palette.Pink)),
            office.AddPiece(upgrades.At(2.9f, 3.5f), new(0.7f), mesh =>
            {
                mesh.Dumbbell(new(0, 0, 0.18f), 8, Palette.Cherry);
                mesh.Dumbbell(new(0.05f, 0, -0.18f), -12, Palette.Sky);
            }),
        ]);
    }

    /// <summary>Lays out a room's plot, and sells its furniture with a sign, an east wall, a door and a zone.</summary>
    private static void Sell(Site site, SceneObject office, Room room, Sprite picture, SceneObject[] furniture)
    {
        var (area, door) = (room.Area, FloorPlan.DoorOf(room.Area));
        // Half a door's width to either side of the door's centre, so the two pieces of east wall
        // leave a gap of exactly DoorWidth.
        var jamb = Vector2.UnitY * (OfficeMeshes.DoorWidth / 2);
        var pad = room.Type == OfficeType.HR ? ProductActivatorType.PA_HR : ProductActivatorType.PA_Upgrade;
        // The stand comes first on purpose of order: PadBuilder puts MakesRoom on the product's
        // first object, and the placeholders shrink away when that object appears.
        var product = site.Sell(pad, room.Pad, picture, [
            Stand(site, office, room),
            Sign(office, room),
            Wall(office, room, area.Max, door.OnGround() + jamb),
            Wall(office, room, area.Min with { X = area.Max.X }, door.OnGround() - jamb),
            Door(office, door, room.Color),
            .. furniture,
        ]);

        // The boards are neither sold nor a placeholder, so they stay as the room's floor after
        // the sale.
        site.Root.AddMarking("Plot", mesh => mesh.Boards(area));
        // Its origin is the plot's centre, so MakesRoom, which scales the object to zero, draws
        // the dashes in towards the middle.
        var outline = site.Root.AddChild("Outline", area.Center.AtHeight(2 * Layer));
        outline.AddMarking("Dashes", mesh => mesh.DashedOutline(default, area.Size - new Vector2(0.3f), Palette.White));
        product.Placeholders.AddRange(
            outline,
            site.Root.AddDelivery(room.At(1.7f, 1.3f), room.Color),
            site.Root.AddPiece(room.At(2.1f, 3.1f), new(1.5f, 0.7f), mesh => mesh.PaintingKit(room.Color)));
    }

    private static SceneObject Stand(Site site, SceneObject office, Room room)
    {
        var stand = office.AddChild($"{room.Type} zone", FloorPlan.StandIn(room.Area));
        stand.AddZoneOverDisc(RugRadius + 0.05f);
        stand.Add(new OfficeTrigger(site.Resolve<OfficeObserver>(), room.Type));
        stand.AddMarking("Rug", mesh =>
        {
            // The last argument is a scale, so the wanted radius is divided by the mesh's own
            // reach.
            mesh.RoundRug(default, room.Color.Lighter(0.2f), RugRadius / FloorMeshes.RugReach);
            mesh.Shoes(Up(FloorMeshes.MarkHeight), 0, Palette.White);
        });
        return stand;
    }

    /// <summary>
    /// It stands on the north wall behind the desk, where it shows over the head of the player at the desk; at the
    /// desk's foot the player would stand in front of it.
    /// </summary>
    private static SceneObject Sign(SceneObject office, Room room)
    {
        var sign = office.AddLeaning("Sign", new Vector3(room.Desk.X, WallHeight, room.Area.Max.Y), SignTilt);
        sign.AddModel("Board", default, mesh => mesh.Signboard(default, new(2.14f, 0.64f), room.Color));
        var style = Fittings.Lettering(0.32f) with { OutlineColor = room.Color.Darker(0.4f), Outline = 0.1f };
        sign.AddChild("Name", new(0, 0.32f, -0.1f)).Add(new WorldText(room.Name, style));
        return sign;
    }

    /// <summary>A wall along X or Z that ends in a post.</summary>
    private static SceneObject Wall(SceneObject office, Room room, Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        var wall = office.AddPiece(((from + to) / 2).AtHeight(0), new(length, Thickness), mesh =>
        {
            mesh.Wall(length, WallHeight, Thickness, room.Color.Lighter(0.35f), room.Color);
            mesh.Post(Vector3.UnitX * (length / 2), 0.32f, WallHeight + 0.1f, room.Color, Palette.White);
        });
        // The post stands at the wall's +X end, which must land on "to". Going south, from.Y -
        // to.Y is positive and the yaw is 90; going north it is -90. A wall along X is not turned,
        // so its "from" must be the western end. The test is exact: both ends of a wall along Z
        // need the same X.
        wall.Transform.LocalRotation = Rotations.FromYaw(from.X == to.X ? MathF.CopySign(90, from.Y - to.Y) : 0);
        return wall;
    }

    /// <summary>Two leaves in a doorway that faces east, out of the room, and a mat that points the way in.</summary>
    private static SceneObject Door(SceneObject office, Vector3 position, Color color)
    {
        var (door, leaf) = (office.AddChild("Door", position, yaw: 90), OfficeMeshes.DoorLeaf);
        // Each leaf has its origin at its hinge, one at either jamb. The second is turned by 180
        // degrees, so one mesh serves both and they meet in the middle.
        var hinge = Vector3.UnitX * (OfficeMeshes.DoorWidth / 2);
        var animator = door.Add(new Animator(
            DoorGraph,
            door.AddChild("Leaf", -hinge).AddMesh(leaf).Transform,
            door.AddChild("Leaf", hinge, yaw: 180).AddMesh(leaf).Transform));
        door.AddMarking("Mat", mesh =>
        {
            mesh.Tile(Up(2 * Layer), new(OfficeMeshes.DoorWidth, 2 * Thickness), Palette.Wood);
            // The door's yaw of 90 points its +Z east, out of the room. The mat therefore lies
            // outside, and its half turn aims the arrow back in.
            mesh.ArrowMat(Vector3.UnitZ * 0.72f, 180, new(OfficeMeshes.DoorWidth, 0.95f), color);
        });
        // The zone stops 0.2 short of each jamb.
        door.AddZone(new Vector2(OfficeMeshes.DoorWidth - 0.4f, 1.3f));
        door.Add(new OfficeDoor(animator));
        return door;
    }

    private static AnimatorGraph MakeDoorGraph()
    {
        var shut = Swung("Shut", 0);
        return new AnimatorGraph(shut)
            .When("State", 0, shut, 0.4f)
            .When("State", 1, Swung("Inwards", SwingAngle), 0.18f)
            .When("State", 2, Swung("Outwards", -SwingAngle), 0.18f);

        // The leaves face opposite ways, so they need opposite angles to swing to the same side:
        // 88 and -88 both open into the room.
        static AnimationClip Swung(string name, float angle) =>
            Fittings.Still(name, (_, leaves) => (leaves[0].Turn.Y, leaves[1].Turn.Y) = (angle, -angle));
    }

    private sealed record Room(OfficeType Type, string Name, Rect Area, Color Color)
    {
        public Vector3 Desk => At(1.5f, 0.66f);

        /// <summary>
        /// Here and in Sell, a type other than HR counts as upgrades, so a third room would need a
        /// case in both places.
        /// </summary>
        public Vector3 Pad => Type == OfficeType.HR ? FloorPlan.StaffPad : FloorPlan.UpgradePad;

        /// <summary>A point by how far it lies east and south of the room's north-west corner.</summary>
        public Vector3 At(float east, float south) => new(Area.X + east, 0, Area.Max.Y - south);
    }
}
