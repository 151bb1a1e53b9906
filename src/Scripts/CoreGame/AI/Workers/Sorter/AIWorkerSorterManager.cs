/*
 * Keeps the hired sorters active and, in a loop, gives a free one the request that the hall puts
 * first. The same sorters stand in two orders: the sealed queue settles who counts as hired, while
 * the list is turned over to share out the work. Each assignment hooks a release onto the sorter's
 * delivery event, which takes the booking off the hall again. Setup has to come before activation,
 * since it fills the queue and the releases.
 */
using Quorvane.Main;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.AI;

/// <summary>Runs the crew of sorters: puts the hired ones to work and hands out the emptiest shelves in turn.</summary>
/// <param name="aIWorkerSorters">Every sorter there is, in hiring order.</param>
public sealed class AIWorkerSorterManager(PickupPlaceHall pickupPlaceHall, IEnumerable<AIWorkerSorter> aIWorkerSorters)
    : Component
{
    /// <summary>Whoever was given a request last is asked last.</summary>
    private readonly List<AIWorkerSorter> aIWorkerSorters = [.. aIWorkerSorters];

    /// <summary>
    /// Assign and ReleaseBooking need the same delegate, as a newly made lambda would not match on
    /// removal.
    /// </summary>
    private readonly Dictionary<AIWorkerSorter, Action> bookingReleases = [];
    private readonly Canceller cancellationTokenSource = new();
    private AIWorkerSorter[] aIWorkerSortersSealedQueue = [];

    /// <summary>Hired or not, in hiring order.</summary>
    public IReadOnlyList<AIWorkerSorter> Sorters => aIWorkerSortersSealedQueue;

    private static int HiredCount => AIWorkerSorterSettings.ImmutableValue.CurrentSortersCount;

    private IEnumerable<AIWorkerSorter> Hired => aIWorkerSortersSealedQueue.Take(HiredCount);

    public void Setup()
    {
        foreach (var sorter in aIWorkerSorters)
        {
            sorter.SceneObject.IsActive = false;
            sorter.Setup();
            bookingReleases[sorter] = () => ReleaseBooking(sorter);
        }

        // Copied before any request turns the list over, so it keeps the hiring order.
        aIWorkerSortersSealedQueue = [.. aIWorkerSorters];
    }

    public void ActivateSorters()
    {
        // Sorters come first, because the loop passes over inactive ones.
        TryActivateAndSendToWorkAvailableSorterWorkers();
        TryRunRequestManaging();
    }

    public void DisableSorters()
    {
        // The loop stops first, so that no sorter is given a request on its way to rest.
        TryStopRequestManaging();
        DisableSorterWorkers();
    }

    public void TryActivateAndSendToWorkAvailableSorterWorkers()
    {
        // Skipping the active ones lets this run again after a hire without calling a busy sorter
        // back.
        foreach (var sorter in Hired.Where(sorter => !sorter.SceneObject.IsActive))
        {
            sorter.SceneObject.IsActive = true;
            sorter.Work();
        }
    }

    public void TryRunRequestManaging()
    {
        if (HiredCount != 0)
            ManageRequests(cancellationTokenSource.Token).NoteInterruption();
    }

    public void TryStopRequestManaging()
    {
        if (HiredCount != 0)
            cancellationTokenSource.Cancel();
    }

    public void DisableSorterWorkers()
    {
        foreach (var sorter in Hired)
        {
            sorter.SceneObject.IsActive = false;
            sorter.Rest();
        }
    }

    public void WorkerSortersUpgradeFoodStackHoldersLimit(int elementsToAdd)
    {
        // Includes those not hired yet, so that they start with the same limit later.
        foreach (var sorter in aIWorkerSortersSealedQueue)
            sorter.FoodStack.UpgradeFoodStackHoldersLimit(elementsToAdd);
    }

    public void UpdateSortersSpeed()
    {
        foreach (var sorter in aIWorkerSortersSealedQueue)
            sorter.UpdateMaxSpeed();
    }

    private static bool IsFree(AIWorkerSorter sorter) => sorter.SceneObject.IsActive && !sorter.HasRequest;

    private async Routine ManageRequests(CancellationToken cancellation)
    {
        while (true)
        {
            // The hall is asked only when someone is free, and a first value of 0 or less means no
            // request. One pass serves one sorter; a second free one waits for the next.
            if (aIWorkerSorters.Find(IsFree) is { } sorter
                && pickupPlaceHall.FindMostImportantRequest() is ( > 0, var foodType))
            {
                Assign(sorter, foodType);
            }

            await Wait.Seconds(AIWorkerSorterSettings.ImmutableValue.RunRequestManagingFrequency, cancellation);
        }
    }

    private void Assign(AIWorkerSorter sorter, FoodType foodType)
    {
        // With A, B, C in the list, serving A leaves B, C, A.
        aIWorkerSorters.Remove(sorter);
        aIWorkerSorters.Add(sorter);
        sorter.OpenFoodRequest(foodType);
        sorter.OnBringFoodToPickupPlaceDone += bookingReleases[sorter];
    }

    private void ReleaseBooking(AIWorkerSorter sorter)
    {
        pickupPlaceHall.RemoveBookedRequest(sorter.RequestedFoodType);
        sorter.OnBringFoodToPickupPlaceDone -= bookingReleases[sorter];
    }
}
