/*
 * Carries one pooled customer through a visit: it keeps the data of the visit and offers the
 * moves, while the current state decides which move comes next. GoBuyFood wakes the customer and
 * enters the first state; from there the states chain walks through the GoTo methods, each handing
 * RouteWalk a route and a completion that starts the next step. Setup must come before that, since
 * it supplies the routes, the spawn point and the states. A visit ends in the rest state, whose
 * Enter calls SelfReset and so makes the customer available again.
 */
using Quorvane.AI.State;
using Quorvane.AI.State.Customer;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.AI;

/// <summary>One of the pool of customers: what a visit needs to know, and the moves that its states make.</summary>
public sealed class AICustomer(
    AICustomerGameStates aICustomerGameStates,
    TargetFollower targetFollower,
    PathAgent pathAgent,
    FoodStack foodStack,
    CustomerType customerType,
    SceneObject pastryBoxModel,
    Animator animator,
    Body selfRigidbody,
    bool canStateShowDebug = false) : Component, ICustomer
{
    private const string Behavior = "Behavior";

    private static readonly Quaternion FacingCashier = Rotations.FromYaw(180);

    private readonly RouteWalk walk = new(targetFollower);
    private SerializableDictionary<FoodType, Transform[]> destinationsPickupKVP = new();
    private SerializableDictionary<int, Transform[]> destinationsPriorityKVP = new();
    private SerializableDictionary<int, Transform[]> destinationsEatingPlaceKVP = new();
    private Transform[] destinationsCashRegister = [];
    private Transform[] destinationsExitShop = [];
    private Transform[] destinationsEnterShop = [];
    private Transform[] destinationsToHome = [];
    private Vector3 initialPosition;
    /// <summary>
    /// Kept so that a new turn or a reset can stop the one still running; two at once would both
    /// write the rotation.
    /// </summary>
    private Tween? turn;

    /// <summary>
    /// Raised on every SetPriority, even if the place stays the same; handlers run inside that call
    /// and may change the state.
    /// </summary>
    public event Action? OnPriorityChange;

    public TargetFollower TargetFollower { get; } = targetFollower;
    public FoodStack FoodStack => foodStack;
    public CustomerType CustomerType => customerType;
    public EatingPlace? EatingPlace { get; private set; }
    public SitSide SitSide { get; private set; }

    /// <summary>True from being given a seat until having left it; the table may then be someone else's.</summary>
    public bool HoldsSeat { get; private set; }

    /// <summary>
    /// True only inside SelfReset. The scene object goes inactive there before the rest is undone,
    /// so the manager needs this flag to tell a customer in mid-reset from an idle one.
    /// </summary>
    public bool IsResetProcessed { get; private set; }
    /// <summary>
    /// Used both as the key of the route to the shelf and by the manager, to count who is after the
    /// same food. None takes the customer out of that count.
    /// </summary>
    public FoodType RequestedFoodType { get; private set; } = FoodType.None;

    /// <summary>The place in the queue; 0 is at the register.</summary>
    public int SelfPriority { get; private set; }

    /// <summary>The lane that leads to the shelf.</summary>
    public int DestinationsPickupIndex { get; private set; }

    /// <summary>
    /// Decided when the customer is sent, and read at the register to choose between the table and
    /// the box. SelfReset leaves it alone, because the manager sets it anew for each visit.
    /// </summary>
    public bool IsGoingToEatingPlace { get; private set; }
    public Transform PastryBoxModelTransform => pastryBoxModel.Transform;
    public Type? CurrentStateType => aICustomerGameStates.CurrentStateType;
    public bool IsWalking => walk.IsUnderWay;

    /// <summary>How many handlers follow the place in the queue; it shows leaks.</summary>
    public int PriorityHandlerCount => OnPriorityChange.HandlerCount;

    public void Setup(
        SerializableDictionary<FoodType, Transform[]> destinationsPickupKVP,
        int destinationsPickupIndex,
        Transform[] destinationsCashRegister,
        Transform[] destinationsExitShop,
        Transform[] destinationsEnterShop,
        Transform[] destinationsToHome,
        SerializableDictionary<int, Transform[]> destinationsPriorityKVP,
        Vector3 initialPosition,
        SerializableDictionary<int, Transform[]> destinationsEatingPlaceKVP)
    {
        ClosePastryBoxModel();
        aICustomerGameStates.Initialize(this);
        foodStack.Setup(AICustomerSettings.ImmutableValue);

        this.destinationsExitShop = destinationsExitShop;
        this.destinationsEnterShop = destinationsEnterShop;
        this.destinationsToHome = destinationsToHome;
        this.initialPosition = initialPosition;
        DestinationsPickupIndex = destinationsPickupIndex;
        this.destinationsPickupKVP = destinationsPickupKVP;
        this.destinationsPriorityKVP = destinationsPriorityKVP;
        this.destinationsEatingPlaceKVP = destinationsEatingPlaceKVP;
        this.destinationsCashRegister = destinationsCashRegister;
        // Comes last: resting runs SelfReset, which moves the customer to the position stored
        // above and needs the states to be initialized.
        Rest();
    }

    /// <summary>
    /// Object and agent are switched on first because SelfReset left them off. The food is stored
    /// before the state is entered, since the route to the shelf is looked up by it.
    /// </summary>
    public void GoBuyFood(FoodType foodType)
    {
        SceneObject.IsActive = true;
        pathAgent.IsEnabled = true;
        RequestedFoodType = foodType;
        EnterState<AICustomerGoFindDesiredFoodState>();
    }

    public void Rest() => EnterState<AICustomerRestState>();

    public void EnterState<T>() where T : AICustomerAbstractGameState =>
        aICustomerGameStates.EnterState<T>(canStateShowDebug);

    /// <summary>Ends whatever the customer was doing and hides it, empty-handed, at the spawn point.</summary>
    public void SelfReset()
    {
        IsResetProcessed = true;
        SceneObject.IsActive = false;
        pathAgent.IsEnabled = false;
        walk.Cancel();
        turn?.Kill();
        GiveUpSeat();
        RequestedFoodTypeToNone();
        foodStack.DiscardAll();
        ClosePastryBoxModel();
        TranslateToInitialPosition();
        PlaySimpleIdleAnimation();
        // A meal may have been cut short with movement locked and gravity off; without these two
        // calls the next visit would start with a body that cannot walk.
        OpenMoveAccess();
        ActivateGravity();
        // Drops all arrival handlers, not just the walk's own, so a listener from elsewhere has to
        // subscribe again after a reset.
        TargetFollower.CancelOnArrivedToTargetSubscriptions();
        IsResetProcessed = false;
    }

    public void GoToEnterShop(Action? OnComplete) => walk.PassFromDestinations(OnComplete, destinationsEnterShop);

    /// <summary>
    /// The route is looked up when this walk starts, so the lane may still be changed while the
    /// customer is on its way through the entrance.
    /// </summary>
    public void GoToPickupPlace(Action? OnComplete) =>
        walk.PassFromDestinations(OnComplete, [.. destinationsPickupKVP[RequestedFoodType]]);

    /// <summary>
    /// Goes by the place held at this moment; after a change it has to be called again.
    /// </summary>
    public void GoToPriority(Action? OnComplete) =>
        walk.PassFromDestinations(OnComplete, [.. destinationsPriorityKVP[SelfPriority]]);

    public void GoToCashRegister(Action? OnComplete) => walk.PassFromDestinations(OnComplete, destinationsCashRegister);

    public void GoToEatingPlace(int tableIndex, Action? OnComplete) =>
        walk.PassFromDestinations(OnComplete, [.. destinationsEatingPlaceKVP[tableIndex]]);

    public void GoToExitShop(Action? OnComplete) => walk.PassFromDestinations(OnComplete, destinationsExitShop);

    public void GoToHome(Action? OnComplete) => walk.PassFromDestinations(OnComplete, destinationsToHome);

    /// <summary>
    /// The place is stored before the event is raised, since the handlers read it back.
    /// </summary>
    public void SetPriority(int newPriority)
    {
        SelfPriority = newPriority;
        OnPriorityChange?.Invoke();
    }

    /// <summary>
    /// Moves one place towards the register, from 2 to 1 or from 1 to 0; at 0 it stays 0, but the
    /// event is raised all the same.
    /// </summary>
    public void DowngradePriority() => SetPriority(SelfPriority > 0 ? SelfPriority - 1 : SelfPriority);

    public bool IsPriorityHigh() => SelfPriority == 0;

    public void FaceToCashier()
    {
        turn?.Kill();
        turn = Transform
            .TweenLocalRotation(FacingCashier, AICustomerSettings.ImmutableValue.FaceToCashierDuration)
            .Eased(Ease.Linear);
    }

    public void CanGoToEatingPlace() => IsGoingToEatingPlace = true;

    public void OpenAccessGoToEatingPlace() => CanGoToEatingPlace();

    public void ThereIsNoToGoEatingPlace() => IsGoingToEatingPlace = false;

    public void CloseAccessGoToEatingPlace() => ThereIsNoToGoEatingPlace();

    public void SetEatingPlace(EatingPlace eatingPlace) => EatingPlace = eatingPlace;

    /// <summary>
    /// SitSide.None means that no seat was given: HoldsSeat becomes false, and a reset then has
    /// nothing to release.
    /// </summary>
    public void SetSitSide(SitSide sitSide) => (SitSide, HoldsSeat) = (sitSide, sitSide != SitSide.None);

    /// <summary>Leaves a leftover and a tip behind; from now on the seat is for the player to clear.</summary>
    public void LeaveSeat()
    {
        HoldsSeat = false;
        EatingPlace?.ShowFoodForBin(SitSide);
    }

    public void SetDestinationsPickupIndex(int index) => DestinationsPickupIndex = index;

    public void SetDestinationsPickupKVP(SerializableDictionary<FoodType, Transform[]> routes) =>
        destinationsPickupKVP = routes;

    public void RequestedFoodTypeToNone() => RequestedFoodType = FoodType.None;

    public void OpenMoveAccess() => pathAgent.CanMove = true;

    /// <summary>
    /// Holds the agent in place without ending the walk: a target set meanwhile is kept by the
    /// follower and pursued once movement is open again.
    /// </summary>
    public void CloseMoveAccess() => pathAgent.CanMove = false;

    public void ActivateGravity() => selfRigidbody.UsesGravity = true;

    public void DisableGravity() => selfRigidbody.UsesGravity = false;

    public void OpenPastryBoxModel() => pastryBoxModel.IsActive = true;

    public void ClosePastryBoxModel() => pastryBoxModel.IsActive = false;

    public void PlaySimpleIdleAnimation() => animator.Set(Behavior, 0);

    public void PlayWalkWithFoodAnimation() => animator.Set(Behavior, 1);

    public void PlayIdleWithItemAnimation() => animator.Set(Behavior, 2);

    public void PlaySimpleWalkAnimation() => animator.Set(Behavior, 3);

    public void PlaySittingEatingAnimation() => animator.Set(Behavior, 4);

    private void TranslateToInitialPosition() => Transform.Position = initialPosition;

    /// <summary>
    /// Releases the seat only while it is held. After LeaveSeat the flag is already false, so the
    /// reset at home does not free a seat that the player has yet to clear; a visit broken off
    /// earlier does hand it back.
    /// </summary>
    private void GiveUpSeat()
    {
        if (HoldsSeat)
            EatingPlace?.Release(SitSide);
        HoldsSeat = false;
    }
}
