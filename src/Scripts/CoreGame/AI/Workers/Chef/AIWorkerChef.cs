/*
 * Works off what the racks lack in rounds: CollectRequests notes it, CookFoodAndPrepare loads the
 * tray, and SendCollectedFood sends the foods to their racks and clears the tray. The caller of
 * each step passes in what follows as OnComplete. Cooking and sending share the tray's
 * bookkeeping: foodStackIndex is the next free slot, and collectedFoodTypesForSend holds the foods
 * to send. Setup must come first, as it initializes the states and stores the pose to which
 * SelfReset returns him.
 */
using Quorvane.AI.State;
using Quorvane.AI.State.Worker.Chef;
using Quorvane.ExtensionMethod;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.AI;

/// <summary>Refills the racks: he cooks what is missing onto his tray and sends it back from there.</summary>
/// <param name="foodStackPositions">The tray's slots, filled in this order.</param>
public sealed class AIWorkerChef(
    AIWorkerGameStates aIWorkerGameStates,
    CookingPlaceHall cookingPlaceHall,
    Transform[] foodStackPositions,
    Animator animator,
    TargetFollower targetFollower,
    PathAgent pathAgent,
    Transform destinationWorkspace,
    Transform destinationSend,
    bool canStateShowDebug = false) : Component, IWorker
{
    private const string Behavior = "Behavior";

    private readonly List<FoodType> collectedFoodTypesForSend = [];
    /// <summary>
    /// How many of each food are wanted; an entry is removed as soon as the first piece of that
    /// food is loaded.
    /// </summary>
    private readonly Dictionary<FoodType, int> foodRequestsKVP = [];
    private readonly Canceller cancelTokenCookFoodAndPrepare = new();
    private readonly Canceller cancelTokenSendCollectedFood = new();
    /// <summary>
    /// Tells that the send in progress has finished. One flag is enough, because Send handles the
    /// racks one after another.
    /// </summary>
    private bool isSendCompleted;
    private int foodStackIndex;
    private Vector3 initialPosition;
    private Quaternion initialRotation;

    public TargetFollower TargetFollower => targetFollower;
    public Type? CurrentStateType => aIWorkerGameStates.CurrentStateType;

    public void Setup()
    {
        (initialPosition, initialRotation) = (Transform.Position, Transform.Rotation);
        aIWorkerGameStates.Initialize(this);
        pathAgent.MaxSpeed = AIWorkerChefSettings.ImmutableValue.MaxSpeed;
    }

    public void Work() => EnterState<AIWorkerChefMoveToWorkspaceState>();

    public void Rest() => EnterState<AIWorkerChefRestState>();

    public void EnterState<T>() where T : AIWorkerAbstractGameState =>
        aIWorkerGameStates.EnterState<T>(canStateShowDebug);

    public void SelfReset()
    {
        // Both tasks are cancelled before the tray and the requests are emptied, so that neither
        // carries on with them.
        cancelTokenCookFoodAndPrepare.Cancel();
        cancelTokenSendCollectedFood.Cancel();
        ClearTray();
        foodRequestsKVP.Clear();
        isSendCompleted = false;
        (Transform.Position, Transform.Rotation) = (initialPosition, initialRotation);
    }

    /// <summary>Of several reports about one rack, the largest counts.</summary>
    public void CollectRequests(FoodType foodType, int foodCount) =>
        foodRequestsKVP[foodType] = Math.Max(foodCount, foodRequestsKVP.GetValueOrDefault(foodType));

    public void CookFoodAndPrepare(Action? OnComplete) =>
        _ = CarryOnAfter(Cook(cancelTokenCookFoodAndPrepare.Token), OnComplete);

    /// <summary>
    /// ClearTray is the first part of the combined delegate, so OnComplete finds an empty tray; if
    /// OnComplete is null, only the tray is cleared.
    /// </summary>
    public void SendCollectedFood(Action? OnComplete) =>
        _ = CarryOnAfter(Send(cancelTokenSendCollectedFood.Token), ClearTray + OnComplete);

    /// <summary>
    /// Setting the target is enough: the follower passes it to the agent on its next frame and
    /// reports the arrival through its event.
    /// </summary>
    public void GoToWorkspace() => targetFollower.Target = destinationWorkspace;

    public void GoToSendFood() => targetFollower.Target = destinationSend;

    public void PlayHoldFoodIdleAnimation() => animator.Set(Behavior, 0);

    public void PlayWalkWithFoodAnimation() => animator.Set(Behavior, 1);

    public void PlayCookAnimation() => animator.Set(Behavior, 2);

    public void PlaySimpleWalkAnimation() => animator.Set(Behavior, 3);

    /// <summary>A fault only cuts a task short, so that the kitchen keeps going; a rest ends the work.</summary>
    private static async Routine CarryOnAfter(Routine task, Action? next)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Info(exception);
            if (exception is OperationCanceledException)
                return;
        }

        next?.Invoke();
    }

    /// <summary>Every food is given a row as long as the largest request; the others wait for the next round.</summary>
    private int CountFoodsThatFit() => foodRequestsKVP.IsEmptyOrNull()
        ? 0
        : Math.Min(foodRequestsKVP.Count, foodStackPositions.Length / Math.Max(1, foodRequestsKVP.Values.Max()));

    private async Routine Cook(CancellationToken cancellation)
    {
        var foodType = FoodType.None;
        // The lambda reads foodType when it is called, not when it is created, so one delegate
        // serves all rows.
        var load = () => Load(foodType);
        // With 6 slots and requests for 3, 1 and 2, the longest row is 3, so 6 / 3 = 2 foods are
        // cooked in this round. A request larger than the whole tray gives 0 rows, and nothing is
        // cooked.
        for (var rows = CountFoodsThatFit(); rows > 0; rows--)
        {
            (foodType, var count) = FirstRequest();
            // The count was copied out of the request, so the row goes on although its first load
            // removes the entry.
            for (var attempt = 0; attempt < count; attempt++)
            {
                // The slot moves on only in Load, so an attempt that loads nothing leaves no gap
                // and the next one aims at the same slot.
                cookingPlaceHall.Place(foodType).TryCookFood(foodStackPositions[foodStackIndex], load);
                await Wait.Seconds(AIWorkerChefSettings.ImmutableValue.CookFoodFrequency, cancellation);
            }

            collectedFoodTypesForSend.TryAdd(foodType);
        }
    }

    private KeyValuePair<FoodType, int> FirstRequest()
    {
        // Takes whichever entry the dictionary yields first. CountFoodsThatFit never returns more
        // rows than there are requests.
        foreach (var request in foodRequestsKVP)
            return request;
        throw new InvalidOperationException("Nothing is requested.");
    }

    private void Load(FoodType foodType)
    {
        foodRequestsKVP.Remove(foodType);
        foodStackIndex++;
    }

    private async Routine Send(CancellationToken cancellation)
    {
        for (var i = collectedFoodTypesForSend.Count - 1; i >= 0; i--)
        {
            // Lowered before the call rather than after it, so that an answer given while the call
            // is still running is not lost.
            isSendCompleted = false;
            if (SendFood(collectedFoodTypesForSend[i], () => isSendCompleted = true))
                await Wait.Until(() => isSendCompleted, cancellation);
        }
    }

    /// <summary>False if nothing was cooked for that rack after all; it then never answers.</summary>
    private bool SendFood(FoodType foodType, Action OnSendComplete)
    {
        var settings = AIWorkerChefSettings.ImmutableValue;
        return cookingPlaceHall.Place(foodType).TrySendCookedFood(
            settings.MoveCurveToFoodShelfDuration,
            settings.MoveCurveToFoodShelfHeight,
            settings.SendToFoodShelfFrequency,
            OnSendComplete);
    }

    /// <summary>
    /// Resets only the record of what is on the tray; requests that did not fit stay in
    /// foodRequestsKVP for the next round.
    /// </summary>
    private void ClearTray()
    {
        collectedFoodTypesForSend.Clear();
        foodStackIndex = 0;
    }
}
