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

    /// <summary>From the middle of a rack or shelf to whoever stands at it, with room for a plate between.</summary>
    public const float StandingDistance = 1.4f;

    /// <summary>Where the kitchen's tiles meet the café's floor.</summary>
    public const float KitchenEdge = 3;

    /// <summary>The line along which sorters walk out to the racks, clear of the zones of all of them.</summary>
    public const float SortersWayOut = 2.6f;

    /// <summary>The line along which they come back, which lets them pass each other.</summary>
    public const float SortersWayBack = 1.85f;

    /// <summary>The line from the register to the exit, between the two rows of tables.</summary>
    public const float ExitAisle = -7.85f;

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
    public const float SorterStop = 0.75f;

    /// <summary>The lines along which the customers of each lane walk to their shelves.</summary>
    public static IReadOnlyList<float> Lanes { get; } = [-2.4f, -3.1f];

    public static Vector3 Register { get; } = new(-1.75f, 0, -9.2f);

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

    public static IReadOnlyList<Vector3> Tables { get; } =
        [new(2.6f, 0, -5.7f), new(3.25f, 0, -10.2f), new(6.2f, 0, -5.7f), new(6.4f, 0, -10.2f), new(4.6f, 0, -13.1f)];

    /// <summary>
    /// In the aisle between the rows of tables, halfway between them, where nothing stands once a table has come:
    /// nobody who pays for one finds themselves inside it.
    /// </summary>
    public static IReadOnlyList<Vector3> TablePads { get; } =
        [.. new[] { 2.6f, 3.25f, 6.2f, 6.4f, 4.45f }.Select(x => new Vector3(x, 0, ExitAisle - 0.1f))];

    /// <summary>The flower troughs between the customers' aisle and the tables.</summary>
    public static IReadOnlyList<Vector3> Dividers { get; } = [new(2.6f, 0, -3.8f), new(5.7f, 0, -3.8f)];

    public static Vector3 CashierPad { get; } = new(-1.9f, 0, -12.05f);
    public static Vector3 CoffeeBar { get; } = new(-1.3f, 0, -14.45f);
    public static Vector3 Bin { get; } = new(1.5f, 0, -13.6f);

    public static Rect HiringRoom { get; } = Rect.Between(new(Room.X, -10.4f), new(-4.2f, -5.8f));
    public static Rect UpgradeRoom { get; } = Rect.Between(Room.Min, new(HiringRoom.Max.X, HiringRoom.Y));

    /// <summary>The middle of the doorway in an office room's east wall.</summary>
    public static Vector3 DoorOf(Rect room) => new(room.Max.X, 0, room.Max.Y - 1.9f);

    /// <summary>Where the player stands to be served in an office room.</summary>
    public static Vector3 StandIn(Rect room) => new(room.Center.X - 0.1f, 0, room.Max.Y - 2.1f);

    /// <summary>
    /// Where the cashier stands, or the player in the cashier's stead: at the register's east end, facing west,
    /// which is straight down the middle aisle from the shelves and clear of the queue.
    /// </summary>
    public static Vector3 StandAtRegister => Register + new Vector3(1.65f, 0, 0);

    /// <summary>A sorter's stop at a rack, and on the far side of the aisle at that food's shelf.</summary>
    public static Vector3 SorterAtRack(FoodType food) => StandAtRack(food) + Outwards(food) * SorterStop;

    public static Vector3 SorterAtShelf(FoodType food) => StandAtShelf(food) + Outwards(food) * SorterStop;

    public static Vector3 StandAtRack(FoodType food) => RackOf(food) - Vector3.UnitZ * StandingDistance;

    /// <summary>On the staff's side.</summary>
    public static Vector3 StandAtShelf(FoodType food) => ShelfOf(food) + Vector3.UnitZ * StandingDistance;

    /// <summary>On the customers' side, where the two lanes end next to each other.</summary>
    public static Vector3 LaneEnd(FoodType food, int lane) =>
        ShelfOf(food) + new Vector3(lane == 0 ? 0.45f : -0.45f, 0, -StandingDistance);

    /// <summary>1 if the exit aisle, from which guests come to a table, lies north of it, and otherwise -1.</summary>
    public static int AisleSideOf(Vector3 table) => MathF.Sign(ExitAisle - table.Z);

    public static Vector3 StandAtTable(Vector3 table) => table + Vector3.UnitZ * (1.15f * AisleSideOf(table));

    public static Vector3 RackOf(FoodType food) => new(ColumnOf(food), 0, RackRow);

    public static Vector3 ShelfOf(FoodType food) => new(ColumnOf(food), 0, ShelfRow);

    private static Vector3 Outwards(FoodType food) => Vector3.UnitX * MathF.Sign(ColumnOf(food));

    private static float ColumnOf(FoodType food) => Columns.First(column => column.Food == food).X;
}
