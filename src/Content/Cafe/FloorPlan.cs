using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>
/// Where everything stands. From north (+Z, up the screen) to south: the kitchen, the racks, the staff aisle, the
/// shelves, the customers' aisle; then the office to the west, the register in the middle and the tables to the east.
/// Customers come and go through two doors in the east wall, across the yard that also leads to the house.
/// A rectangle's Y is the world's Z.
/// </summary>
public static class FloorPlan
{
    public const float WallThickness = 0.35f;
    public const float DoorWidth = 2.2f;
    public const float HouseDoorWidth = 2;

    public const float RackRow = 5.4f;
    public const float ShelfRow = 0;

    /// <summary>
    /// From the middle of a rack or shelf to whoever stands at it, with room for a plate between, and for a sorter
    /// to stand beside the mark on the counter's side.
    /// </summary>
    public const float StandingDistance = 1.5f;

    /// <summary>A place to stand on the floor: across, and along the way that its shoes point.</summary>
    public static Vector2 MarkSize { get; } = new(1.4f, 0.95f);

    /// <summary>How far a zone reaches past the sides of its mark, so that a foot on the edge is enough.</summary>
    public const float MarkMargin = 0.1f;

    /// <summary>
    /// How far a zone reaches past its mark on the camera's side. The camera looks down at 48 degrees, so a player
    /// whose shoes stop half a metre short of a mark on that side hides it and seems to stand on it; such a player's
    /// body reaches this far past the mark's edge.
    /// </summary>
    public const float Overhang = 0.35f;

    /// <summary>
    /// The width of a rack's or shelf's zone. Columns stand far enough apart for a body to stand between two zones
    /// and touch neither.
    /// </summary>
    public static float StationWidth => MarkSize.X + 2 * MarkMargin;

    /// <summary>How far inside its place's zone a sorter stops, which it then enters however short it halts.</summary>
    private const float SorterInset = 0.26f;

    /// <summary>A little room, which keeps apart what must not touch.</summary>
    private const float Hair = 0.03f;

    /// <summary>Where the kitchen's tiles meet the café's floor.</summary>
    public const float KitchenEdge = 3;

    /// <summary>
    /// The line along which sorters walk out to the racks, midway between the zones of the racks and the shelves, and
    /// clear of both even where a sorter turns early onto it.
    /// </summary>
    public static float SortersWayOut =>
        (RackZone(Columns[0].Food).Y - TurnsEarly + ShelfZone(Columns[0].Food).Max.Y) / 2;

    /// <summary>How far short of a waypoint a walker turns for the next one.</summary>
    private const float TurnsEarly = 0.3f;

    /// <summary>The line along which they come back, which lets them pass each other.</summary>
    public const float SortersWayBack = 1.85f;

    /// <summary>The line from the register to the exit, between the two rows of tables.</summary>
    public const float ExitAisle = -7.85f;

    /// <summary>
    /// Where guests who have paid step into the exit aisle: east of the register's mark, and west of the first table.
    /// </summary>
    public static Vector3 PastRegister { get; } = new(1.5f, 0, ExitAisle);

    /// <summary>The floor inside the walls.</summary>
    public static Rect Room { get; } = Rect.Between(new(-8, -15), new(8, 10));

    /// <summary>The café with its walls.</summary>
    public static Rect Building { get; } =
        Rect.Between(Room.Min - new Vector2(WallThickness), Room.Max + new Vector2(WallThickness));

    /// <summary>The middle of the doorway through which customers come in.</summary>
    public static Vector3 Entrance { get; } = new(Room.Max.X + WallThickness / 2, 0, -2.8f);

    public static Vector3 Exit { get; } = Entrance with { Z = ExitAisle };

    /// <summary>The paved yard. With the room and the house it is all the ground that the player can walk on.</summary>
    public static Rect Yard { get; } = Rect.Between(new(Building.Max.X, -12.6f), new(15.5f, -0.6f));

    /// <summary>The player's house with its walls, which stands open to the sky like the café.</summary>
    public static Rect House { get; } = Rect.Between(new(Yard.Max.X, -5.8f), new(22, 0.6f));

    /// <summary>The middle of the doorway in the house's west wall.</summary>
    public static Vector3 HouseDoor { get; } = new(House.X, 0, Entrance.Z);

    /// <summary>
    /// A roofed tram station that opens only onto the yard, so nobody is seen to appear or vanish in it.
    /// </summary>
    public static Rect Station { get; } = Rect.Between(new(9.9f, -16), new(13.7f, Yard.Y));

    public static Vector3 SpawnPoint { get; } = new(Station.Center.X, 0, -14.2f);

    /// <summary>The pavement along the café's south front; it runs on to both sides, as does the street.</summary>
    public static Rect Pavement { get; } = Rect.Between(new(-60, -18.4f), new(70, Building.Y));

    public static Rect Street { get; } = Rect.Between(new(Pavement.X, -24.4f), new(Pavement.Max.X, Pavement.Y));

    /// <summary>
    /// From the spawn point to the entrance. Nothing may stand in the yard on this way or the way home.
    /// </summary>
    public static IReadOnlyList<Vector3> WayIn { get; } =
        [new(12.3f, 0, -12), new(11.8f, 0, -5.2f), new(10.4f, 0, -3.1f), Entrance];

    public static IReadOnlyList<Vector3> WayHome { get; } =
        [Exit - Vector3.UnitX, new(9.6f, 0, -8.1f), new(10.8f, 0, -9.4f), new(11.2f, 0, -12.4f), SpawnPoint];

    public static Vector3 PlayerStart { get; } = new(0, 0, 2.1f);

    public static Vector3 Island { get; } = new(0, 0, 7.45f);

    /// <summary>Off the middle, so that the chef rounds the island on the side away from the mixer.</summary>
    public static Vector3 ChefWorkspace { get; } = new(-0.15f, 0, 8.3f);

    public static Vector3 ChefSendPoint { get; } = new(-0.1f, 0, 6.25f);

    /// <summary>
    /// Each food's rack and shelf stand in one column. The café grows outwards from the middle aisle.
    /// </summary>
    public static IReadOnlyList<(FoodType Food, float X)> Columns { get; } =
    [
        (FoodType.Cookie, -2), (FoodType.Cheesecake, 2),
        (FoodType.Donut, -4.35f), (FoodType.Cupcake, 4.35f),
        (FoodType.Pie, -6.7f), (FoodType.CakeWhole, 6.7f),
    ];

    /// <summary>
    /// In the nook between the two middle racks, out of the way of whoever crosses the staff aisle, and far enough from
    /// the racks that a sorter who turns early towards its spot passes outside their zones.
    /// </summary>
    public static IReadOnlyList<Vector3> SorterSpots { get; } =
        [new(0.42f, 0, 4.85f), new(-0.42f, 0, 4.85f), new(0, 0, 5.5f)];

    /// <summary>
    /// How far beside the player's mark at a rack or shelf a sorter stops, on the side away from the middle aisle,
    /// which the player takes to the register. A food is handed to one sorter at a time, so one stop serves them all.
    /// </summary>
    public static float SorterStop => StationWidth / 2 - SorterInset;

    /// <summary>The lines along which the customers of each lane walk to their shelves.</summary>
    public static IReadOnlyList<float> Lanes { get; } = [-2.4f, -3.1f];

    /// <summary>
    /// Its counter ends just east of the way straight down from the staff room's door, and reaches far enough west
    /// that a player who leaves the room aiming steeply for the register meets its back at a slant rather than its
    /// corner head-on.
    /// </summary>
    public static Vector3 Register { get; } = new(-1.825f, 0, -9.2f);

    /// <summary>
    /// Beside the cashier's place and clear of it, on the way from the shelves to the bin, and far enough west of the
    /// second table for guests to walk past it to the table behind.
    /// </summary>
    public static Vector3 RegisterPile { get; } = new(0.05f, 0, -10.6f);

    /// <summary>
    /// Slot 0 is at the register. The tail bends west, which keeps the customers' aisle free, and the gap after
    /// slot 0 lets the player out of the staff room towards the shelves without walking round the queue.
    /// </summary>
    public static IReadOnlyList<Vector3> Queue { get; } =
    [
        new(-1.5f, 0, ExitAisle), new(-1.4f, 0, -6), new(-1.45f, 0, -5.1f), new(-2.3f, 0, -4.8f),
        new(-3.18f, 0, -4.68f), new(-4.05f, 0, -4.55f), new(-4.9f, 0, -4.4f), new(-5.75f, 0, -4.25f),
        new(-6.6f, 0, -4.1f), new(-7.45f, 0, -3.95f),
    ];

    /// <summary>
    /// Two rows either side of the exit aisle, far enough apart for the pads' zones between them to clear both rows,
    /// even as a table pops in a little larger at first than it stays.
    /// </summary>
    public static IReadOnlyList<Vector3> Tables { get; } =
    [
        new(2.6f, 0, -5.65f), new(3.25f, 0, -10.25f), new(6.2f, 0, -5.65f), new(6.5f, 0, -10.25f),
        new(4.6f, 0, -13.5f),
    ];

    /// <summary>
    /// In the aisle between the rows of tables, in line with its table, where nothing stands once a table has come:
    /// nobody who pays for one, from anywhere in its zone, finds themselves inside it. The zone, which reaches past
    /// the pad towards the camera, lies midway between the rows. The last table's lies a little west of it, clear of
    /// the fourth table's pad.
    /// </summary>
    public static IReadOnlyList<Vector3> TablePads { get; } =
        [.. Tables.Select((table, index) => new Vector3(table.X - (index == 4 ? 0.15f : 0), 0, BetweenTheRows))];

    private static float BetweenTheRows => (Tables[0].Z + Tables[1].Z) / 2 + Overhang / 2;

    /// <summary>The flower troughs between the customers' aisle and the tables.</summary>
    public static IReadOnlyList<Vector3> Dividers { get; } = [new(2.6f, 0, -3.8f), new(5.7f, 0, -3.8f)];

    public static Vector3 CashierPad { get; } = new(-1.9f, 0, -12.05f);

    /// <summary>The register's counter on the floor.</summary>
    public static Rect RegisterCounter => AreaAround(Register.OnGround(), CounterMeshes.RegisterSize);

    /// <summary>
    /// Where the cashier stands, or the player in the cashier's stead: at the register's east end, facing west,
    /// which is straight down the middle aisle from the shelves and clear of the queue. It lies towards the counter's
    /// back, so that a player who comes from the staff room along the back and aims the drag steeply at the mark
    /// meets the counter at a slant, and slides round it.
    /// </summary>
    public static Vector3 StandAtRegister => new(RegisterCounter.Max.X + 0.5f, 0, Register.Z + 0.45f);

    /// <summary>The register's mark, which lies along the counter's end.</summary>
    public static Rect RegisterMark => AreaAround(StandAtRegister.OnGround(), new(MarkSize.Y, MarkSize.X));

    /// <summary>
    /// The register's zone reaches north across the counter over whoever waits at the head of the queue, which sets
    /// off the call for a cashier, and over the whole of the mark, past it on the camera's side.
    /// </summary>
    public static Rect RegisterZone => Rect.Between(
        new(RegisterCounter.X + 0.2f, RegisterMark.Y - Overhang),
        new(RegisterMark.Max.X + MarkMargin, Queue[0].Z + 0.15f));

    /// <summary>
    /// The call for a cashier stands over the counter's end beside the mark, not over the mark: a player comes down
    /// the aisle to the mark, and the call would stand on that player's face for as long as it fades.
    /// </summary>
    public static Vector3 RegisterCall => new(RegisterCounter.Max.X - 0.6f, 0.45f, Register.Z);

    public static Vector3 CoffeeBar { get; } = new(-1.3f, 0, -14.45f);
    public static Vector3 Bin { get; } = new(1.5f, 0, -13.6f);

    public static Rect HiringRoom { get; } = Rect.Between(new(Room.X, -10.4f), new(-4.2f, -5.8f));
    public static Rect UpgradeRoom { get; } = Rect.Between(Room.Min, new(HiringRoom.Max.X, HiringRoom.Y));

    /// <summary>The middle of the doorway in an office room's east wall.</summary>
    public static Vector3 DoorOf(Rect room) => new(room.Max.X, 0, room.Max.Y - 1.9f);

    public const float PadSide = 1.9f;

    /// <summary>
    /// Things on the floor are drawn this much deeper than wide, which the camera's slant takes back.
    /// </summary>
    public const float Stretch = 1.2f;

    /// <summary>A pad as it lies on the floor.</summary>
    public static Vector2 PadSize { get; } = new(PadSide, PadSide * Stretch);

    /// <summary>
    /// Outside the door, so that the walls do not rise around the player, and far enough from the east wall that
    /// they do not rise under a player who stands on the pad's west edge. The staff room's lies far enough north of
    /// the register for its counter to leave the price in view.
    /// </summary>
    public static Vector3 StaffPad => new(
        DoorOf(HiringRoom).X + 0.5f + PadSize.X / 2, 0, RegisterCounter.Max.Y + 1.05f + PadSize.Y / 2);

    /// <summary>Like the staff room's, and south of the register, clear of its counter.</summary>
    public static Vector3 UpgradePad => new(
        DoorOf(UpgradeRoom).X + 0.5f + PadSize.X / 2, 0, RegisterCounter.Y - 0.65f - PadSize.Y / 2);

    /// <summary>Where the player stands to be served in an office room.</summary>
    public static Vector3 StandIn(Rect room) => new(room.Center.X - 0.1f, 0, room.Max.Y - 2.1f);

    /// <summary>
    /// A sorter's stop at a rack, and on the far side of the aisle at that food's shelf: beside the player's mark,
    /// between it and the counter, far enough from the mark for the player and the sorter to stand apart.
    /// </summary>
    public static Vector3 SorterAtRack(FoodType food) =>
        RackOf(food) + Outwards(food) * SorterStop - Vector3.UnitZ * (CounterMeshes.FoodCounterSize.Y / 2 + Reach);

    public static Vector3 SorterAtShelf(FoodType food) =>
        ShelfOf(food) + Outwards(food) * SorterStop + Vector3.UnitZ * (CounterMeshes.FoodCounterSize.Y / 2 + Reach);

    public static Vector3 StandAtRack(FoodType food) => RackOf(food) - Vector3.UnitZ * StandingDistance;

    /// <summary>
    /// On the staff's side, a little farther out than at a rack, so that the sorter beside the mark stands clear of
    /// the player's way round the shelf's end.
    /// </summary>
    public static Vector3 StandAtShelf(FoodType food) => ShelfOf(food) + Vector3.UnitZ * (StandingDistance + 0.05f);

    /// <summary>
    /// The zone in which a rack is within reach: over its mark, past it towards the camera, and over the sorters'
    /// stop between the mark and the counter.
    /// </summary>
    public static Rect RackZone(FoodType food)
    {
        var mark = AreaAround(StandAtRack(food).OnGround(), MarkSize);
        return Rect.Between(
            new(ColumnOf(food) - StationWidth / 2, mark.Y - Overhang),
            new(ColumnOf(food) + StationWidth / 2, RackRow));
    }

    /// <summary>
    /// The zone in which a shelf is within reach, from both sides. On the customers' side it holds the lane ends;
    /// on the staff's side the mark, reaching no farther past it than it must, so that a sorter who leaves a rack
    /// with items still in the air has walked far enough for them to land before it reaches the shelf.
    /// </summary>
    public static Rect ShelfZone(FoodType food)
    {
        var mark = AreaAround(StandAtShelf(food).OnGround(), MarkSize);
        return Rect.Between(
            new(ColumnOf(food) - StationWidth / 2, ShelfRow - StandingDistance - 0.3f),
            new(ColumnOf(food) + StationWidth / 2, mark.Max.Y + Hair));
    }

    /// <summary>On the customers' side, where the two lanes end next to each other.</summary>
    public static Vector3 LaneEnd(FoodType food, int lane) =>
        ShelfOf(food) + new Vector3(lane == 0 ? 0.45f : -0.45f, 0, -StandingDistance);

    /// <summary>1 if the exit aisle, from which guests come to a table, lies north of it, and otherwise -1.</summary>
    public static int AisleSideOf(Vector3 table) => MathF.Sign(ExitAisle - table.Z);

    public static Vector3 StandAtTable(Vector3 table) => table + Vector3.UnitZ * (1.15f * AisleSideOf(table));

    public static Vector3 RackOf(FoodType food) => new(ColumnOf(food), 0, RackRow);

    public static Vector3 ShelfOf(FoodType food) => new(ColumnOf(food), 0, ShelfRow);

    /// <summary>A rectangle of the floor by its middle and size.</summary>
    public static Rect AreaAround(Vector2 middle, Vector2 size) => Rect.Between(middle - size / 2, middle + size / 2);

    /// <summary>From a counter's face to the middle of someone who stands against it.</summary>
    private const float Reach = Walker.Radius + Hair;

    private static Vector3 Outwards(FoodType food) => Vector3.UnitX * MathF.Sign(ColumnOf(food));

    private static float ColumnOf(FoodType food) => Columns.First(column => column.Food == food).X;
}
