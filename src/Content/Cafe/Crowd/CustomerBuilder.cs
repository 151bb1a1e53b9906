/*
 * Builds a fixed pool of customers and lays out the waypoints they walk, then hands both to one
 * AICustomerManager along with the shelves and tables. The pool, the queue routes and the table
 * routes take their sizes from FloorPlan, so a longer queue brings more customers with it. Each
 * customer is a Walker dressed with a figure, hands, a stack and a box.
 */
using Quorvane.AI;
using Quorvane.Main;
using Quorvane.StateMachine;

namespace Quorvane.Content;

/// <summary>The pool of customers, their routes and their queue.</summary>
internal static class CustomerBuilder
{
    private const int StackSlots = 5;
    private const float Speed = 2.6f;

    /// <summary>Every so many customers, one is a child.</summary>
    private const int ChildEvery = 3;

    public static void Build(Site site, PickupPlaceHall shelves, EatingPlaceHall tables)
    {
        var crowd = site.Root.AddChild("Customers");
        var routes = crowd.AddChild("Routes");
        site.Bind(crowd, new AICustomerManager(
            shelves,
            tables,
            site.Bind(crowd, new AICustomersPriority()),
            routes.AddChild("Spawn point", FloorPlan.SpawnPoint).Transform,
            [.. Enumerable.Range(0, FloorPlan.Queue.Count).Select(index => Customer(site, crowd, index))],
            routes.AddRoutes(Foods.Sold, food => Routes.ToShelf(food, lane: 0)),
            routes.AddRoutes(Foods.Sold, food => Routes.ToShelf(food, lane: 1)),
            routes.AddRoutes(Enumerable.Range(1, FloorPlan.Queue.Count - 1), Routes.ToQueueSlot),
            routes.AddRoutes(Enumerable.Range(0, FloorPlan.Tables.Count), Routes.ToTable),
            routes.AddRoute(Routes.ToRegister),
            routes.AddRoute(Routes.FromRegister),
            routes.AddRoute(FloorPlan.WayHome),
            routes.AddRoute(FloorPlan.WayIn)));
    }

    private static AICustomer Customer(Site site, SceneObject crowd, int index)
    {
        // Counts the children up to and including this index, so that adults' looks run on without
        // gaps: indices 0, 1, 3, 4 get looks 0, 1, 2, 3, while the children at 2, 5, 8 get 1, 2,
        // 3.
        var children = (index + 1) / ChildEvery;
        var (type, look) = (index + 1) % ChildEvery == 0
            ? (CustomerType.Child, children)
            : (CustomerType.Mature, index - children);
        var customer = Walker.Add(site, crowd, $"Customer {index}", FloorPlan.SpawnPoint);
        customer.Agent.MaxSpeed = Speed;
        var figure = People.Customer(customer.Shown, look, type);
        // The hop sits on the figure's root because Sidestep sets the LocalPosition of Shown, and
        // on one object the two would overwrite each other.
        figure.Root.Add(new HopsOntoSeat(customer.Agent));
        var hands = customer.Shown.AddGuestHands(type);
        return customer.Root.Add(new AICustomer(
            site.Resolve<AICustomerGameStates>(),
            customer.Follower,
            customer.Agent,
            hands.AddStack(site, StackSlots),
            type,
            hands.AddChild("Box").AddMesh(Goods.ClosedBox).SceneObject,
            figure.Animator,
            customer.Body));
    }
}
