/*
 * Compares the queue's own list and counter with the customers' states: the totals first, then
 * each listed customer's priority and position against its index in the list.
 */
using Quorvane.Content;

namespace Quorvane.Harness;

/// <summary>
/// The queue lists exactly those who are queueing, and each of them knows its place and stands in it.
/// </summary>
public sealed class QueueMatchesItsCustomers(CafeView cafe) : Invariant
{
    private const float OffPlace = 0.5f;

    public override void Check()
    {
        var listed = cafe.Queue.PrioritizedCustomersList;
        var queueing = cafe.Customers.Count(customer => customer.IsQueueing());
        if (listed.Count != queueing || cafe.Queue.SentCustomersPriority != queueing)
            throw Broken(
                $"{queueing} are queueing, {listed.Count} listed, {cafe.Queue.SentCustomersPriority} counted.");

        foreach (var (place, customer) in listed.Index())
        {
            // Equal totals alone could hide a stranger or a duplicate. Both fail here, since one
            // customer cannot have two priorities.
            if (!customer.IsQueueing() || customer.SelfPriority != place)
                throw Broken($"{customer.SceneObject} is listed at {place}, but waits at {customer.SelfPriority}.");

            // A customer who is still walking is not measured; one at rest may be up to 0.5 off.
            var position = customer.Transform.Position.OnGround();
            if (!customer.IsWalking && Vector2.Distance(position, FloorPlan.Queue[place].OnGround()) > OffPlace)
                throw Broken($"{customer.SceneObject} stands at {position} for place {place}.");
        }
    }
}
