/*
 * Gives the sorter's states one body to act through: they start its walks, read and close its
 * request, use its stack and set its animator. A round leads from waiting to the rack, on to the
 * shelf and back to waiting; HasRequest ends the wait, and the requested type picks both routes.
 * Setup has to run first, because it records the pose that SelfReset restores and hands the sorter
 * to its states.
 */
using Quorvane.AI.State;
using Quorvane.AI.State.Worker.Sorter;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.AI;

/// <summary>A hired hand who carries one kind of food at a time from its rack to its shelf.</summary>
/// <param name="destinationsCookingKVP">From the inner end of the kitchen corridor to each rack.</param>
/// <param name="destinationsPickupKVP">From the outer end of the kitchen corridor to each shelf.</param>
/// <param name="destinationsCooking">The kitchen corridor, from the outside in.</param>
public sealed class AIWorkerSorter(
    AIWorkerGameStates aIWorkerGameStates,
    FoodStack foodStack,
    TargetFollower targetFollower,
    PathAgent pathAgent,
    SerializableDictionary<FoodType, Transform[]> destinationsCookingKVP,
    SerializableDictionary<FoodType, Transform[]> destinationsPickupKVP,
    Transform[] destinationsWaiting,
    Transform[] destinationsCooking,
    Animator animator,
    bool canStateShowDebug = false) : Component, IWorker
{
    private const string Behavior = "Behavior";

    /// <summary>
    /// The routes share this one walk, so SelfReset has a single thing to cancel.
    /// </summary>
    private readonly RouteWalk walk = new(targetFollower);
    private Vector3 initialPosition;
    private Quaternion initialRotation;

    public event Action? OnBringFoodToPickupPlaceDone;

    public FoodStack FoodStack => foodStack;
    public TargetFollower TargetFollower { get; } = targetFollower;
    /// <summary>
    /// Keeps its value after CloseFoodRequest, because the delivery handlers run after that and
    /// still read it.
    /// </summary>
    public FoodType RequestedFoodType { get; private set; }
    public bool HasRequest { get; private set; }
    public Type? CurrentStateType => aIWorkerGameStates.CurrentStateType;

    /// <summary>How many handlers wait for a delivery; it shows leaks.</summary>
    public int DeliveryHandlerCount => OnBringFoodToPickupPlaceDone.HandlerCount;

    public void Setup()
    {
        (initialPosition, initialRotation) = (Transform.Position, Transform.Rotation);
        aIWorkerGameStates.Initialize(this);
        foodStack.Setup(AIWorkerSorterSettings.ImmutableValue);
        UpdateMaxSpeed();
    }

    public void UpdateMaxSpeed() => pathAgent.MaxSpeed = AIWorkerSorterSettings.ImmutableValue.CurrentStageSpeed;

    public void Work() => EnterState<AIWorkerSorterWaitingRequestState>();

    public void Rest() => EnterState<AIWorkerSorterRestState>();

    public void EnterState<T>() where T : AIWorkerAbstractGameState =>
        aIWorkerGameStates.EnterState<T>(canStateShowDebug);

    public void SelfReset()
    {
        if (walk.IsUnderWay)
            Log.Info(new OperationCanceledException());
        walk.Cancel();
        // Left in place, the handler of a round cut short would run beside the next request's and
        // release two bookings for one delivery.
        OnBringFoodToPickupPlaceDone = null;
        TargetFollower.CancelOnArrivedToTargetSubscriptions();
        (Transform.Position, Transform.Rotation) = (initialPosition, initialRotation);
        CloseFoodRequest();
        foodStack.DiscardAll();
        // Comes after walk.Cancel, which would end this walk as well. Without a callback, arriving
        // starts no wait for a request.
        GoToWaiting(OnComplete: null);
    }

    public void OpenFoodRequest(FoodType foodType) => (HasRequest, RequestedFoodType) = (true, foodType);

    public void CloseFoodRequest() => HasRequest = false;

    public void InvokeOnBringFoodToPickupPlaceDone()
    {
        // The local keeps the handler list as it was, so a handler may unsubscribe while it runs.
        if (OnBringFoodToPickupPlaceDone is { } handlers)
            handlers();
        else
            Log.Warning("OnBringFoodToPickupPlaceDone is null");
    }

    public void GoToCookingPlace(FoodType requestedFoodType, Action? OnComplete) => walk.PassFromDestinations(
        OnComplete,
        [.. destinationsCooking, .. destinationsCookingKVP[requestedFoodType]]);

    /// <summary>
    /// The sorter starts at the rack, so a corridor of A, B and a shelf route of S are walked as B,
    /// A, S. Enumerable.Reverse leaves the array as it is; reversing it in place would turn later
    /// walks round.
    /// </summary>
    public void GoToPickupPlace(FoodType requestedFoodType, Action? OnComplete) => walk.PassFromDestinations(
        OnComplete,
        [.. Enumerable.Reverse(destinationsCooking), .. destinationsPickupKVP[requestedFoodType]]);

    public void GoToWaiting(Action? OnComplete) => walk.PassFromDestinations(OnComplete, destinationsWaiting);

    public void PlaySimpleIdleAnimation() => animator.Set(Behavior, 0);

    public void PlayWalkWithFoodAnimation() => animator.Set(Behavior, 1);

    public void PlayIdleWithItemAnimation() => animator.Set(Behavior, 2);

    public void PlaySimpleWalkAnimation() => animator.Set(Behavior, 3);
}
