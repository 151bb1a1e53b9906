using Quorvane.AI;
using Quorvane.Main;
using Quorvane.StateMachine;

namespace Quorvane.Content;

/// <summary>The sorters that can be hired, each with a waiting spot of its own.</summary>
internal static class SorterBuilder
{
    private const int StackSlots = 10;

    public static void Build(Site site, PickupPlaceHall shelves)
    {
        var crew = site.Root.AddChild("Sorters");
        var routes = crew.AddChild("Routes");
        var sorters =
            Enumerable.Range(0, FloorPlan.SorterSpots.Count).Select(index => Sorter(site, crew, routes, index));
        site.Bind(crew, new AIWorkerSorterManager(shelves, [.. sorters]));
    }

    private static AIWorkerSorter Sorter(Site site, SceneObject crew, SceneObject routes, int index)
    {
        var sorter = Walker.Add(site, crew, $"Sorter {index}", Routes.SorterStart(index), yaw: 90);

        // Each rack faces its shelf across the staff aisle, so no corridor lies between them.
        return sorter.Root.Add(new AIWorkerSorter(
            site.Resolve<AIWorkerGameStates>(),
            sorter.Shown.AddHands().AddStack(site, StackSlots),
            sorter.Follower,
            sorter.Agent,
            routes.AddRoutes(Foods.Sold, food => Routes.SorterToRack(index, food)),
            routes.AddRoutes(Foods.Sold, Routes.SorterToShelf),
            routes.AddRoute(Routes.SorterToSpot(index)),
            destinationsCooking: [],
            People.Sorter(sorter.Shown, index).Animator));
    }
}
