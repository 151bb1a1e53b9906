using Quorvane.Main;
using Quorvane.Tools;
using static Quorvane.Content.FloorPlan;

namespace Quorvane.Content;

/// <summary>
/// The waypoints of every walk. People face where they last walked, so a route that ends at a counter ends with a
/// step straight towards it.
/// </summary>
public static class Routes
{
    /// <summary>From the first slot of the queue, or from a shelf if nobody is waiting.</summary>
    public static Vector3[] ToRegister => [(Queue[0] + Queue[1]) / 2, Queue[0]];

    /// <summary>From the register into the aisle between the tables.</summary>
    public static Vector3[] FromRegister => [PastRegister];

    public static Vector3[] ToShelf(FoodType food, int lane) =>
        [LaneEnd(food, lane) with { Z = Lanes[lane] }, LaneEnd(food, lane)];

    /// <summary>A single step, because it is walked by whoever moves up as well as by whoever joins.</summary>
    public static Vector3[] ToQueueSlot(int slot) => [Queue[slot]];

    public static Vector3[] ToTable(int table) => [StandAtTable(Tables[table])];

    public static Vector3[] SorterToRack(int sorter, FoodType food) =>
    [
        SorterSpots[sorter] with { Z = SortersWayOut },
        SorterAtRack(food) with { Z = SortersWayOut },
        SorterAtRack(food),
    ];

    public static Vector3[] SorterToShelf(FoodType food) => [SorterAtShelf(food)];

    public static Vector3[] SorterToSpot(int sorter) =>
        [SorterSpots[sorter] with { Z = SortersWayBack }, SorterSpots[sorter]];

    /// <summary>New sorters come out of the room in which they were hired.</summary>
    public static Vector3 SorterStart(int sorter) => DoorOf(HiringRoom) + new Vector3(1, 0, 0.8f * sorter - 0.3f);

    internal static Transform[] AddRoute(this SceneObject parent, IEnumerable<Vector3> waypoints) =>
        [.. waypoints.Select(waypoint => parent.AddChild("Waypoint", waypoint).Transform)];

    internal static SerializableDictionary<TKey, Transform[]> AddRoutes<TKey>(
        this SceneObject parent,
        IEnumerable<TKey> keys,
        Func<TKey, Vector3[]> route) where TKey : notnull =>
        new(keys.Select(key => (key, parent.AddRoute(route(key)))));
}
