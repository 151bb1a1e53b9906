using Quorvane.ExtensionMethod;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>
/// A table for one customer at a time. A seat stays taken after its customer has gone, until the player clears away
/// the leftovers.
/// </summary>
/// <param name="foodForBinPlaceArchive">The leftovers of the left seat and of the right.</param>
/// <param name="moneyPlaces">The tip piles of the left seat and of the right.</param>
public sealed class EatingPlace(
    Food[] foodForBinPlaceArchive,
    Transform foodForBinParentTransform,
    MoneyPlace[] moneyPlaces,
    EatingPlace.SittingPair sittingPairLeft,
    EatingPlace.SittingPair sittingPairRight,
    int tableIndex) : Component
{
    private const int LeftSideIndex = 0;
    private const int RightSideIndex = 1;
    private const int moneyShowCount = 4;

    private readonly Seat left =
        new(sittingPairLeft, foodForBinPlaceArchive[LeftSideIndex], moneyPlaces[LeftSideIndex]);

    private readonly Seat right =
        new(sittingPairRight, foodForBinPlaceArchive[RightSideIndex], moneyPlaces[RightSideIndex]);

    /// <summary>The seats whose leftovers lie on the table, oldest first.</summary>
    private readonly List<Seat> availableFoodForBinSend = [];

    private readonly Canceller cancellationTokenSource = new();
    private Seat? reservedSeat;
    private bool isSendingOnProcess;

    /// <summary>Selects the customers' route to this table.</summary>
    public int TableIndex => tableIndex;

    /// <summary>The angles that a customer turns to when getting up.</summary>
    public Vector3 lookToExitRotation { get; init; } = new(0, 90, 0);

    public SittingPair SittingPairLeft => left.Pair;
    public SittingPair SittingPairRight => right.Pair;
    public IReadOnlyList<MoneyPlace> MoneyPlaces { get; } = moneyPlaces;
    public bool IsLeftSitFilled => left.IsTaken;
    public bool IsRightSitFilled => right.IsTaken;

    /// <summary>A customer is on the way to this table or seated at it.</summary>
    public bool HasReserved { get; private set; }

    public int LeftoverCount => availableFoodForBinSend.Count;
    public bool IsFoodForBinSendFilled => LeftoverCount == foodForBinPlaceArchive.Length;

    /// <summary>Whether a new customer may be sent here.</summary>
    public bool IsAvailable =>
        SceneObject.IsActive && !IsFoodForBinSendFilled && !HasReserved && !(left.IsTaken && right.IsTaken);

    public void Setup()
    {
        foreach (var leftover in foodForBinPlaceArchive)
            leftover.Transform.SetParent(foodForBinParentTransform);
        SelfReset();
        foreach (var pile in MoneyPlaces)
            pile.Setup();
    }

    /// <summary>Clears the leftovers away; the seats, the reservation and the tips stay as they are.</summary>
    public void SelfReset()
    {
        cancellationTokenSource.Cancel();
        isSendingOnProcess = false;
        availableFoodForBinSend.Clear();
        foreach (var leftover in foodForBinPlaceArchive)
            leftover.Hide();
    }

    public void Reserve() => HasReserved = true;

    public void Free()
    {
        HasReserved = false;
        reservedSeat = null;
    }

    /// <summary>Takes the left seat if it is free, else the right.</summary>
    public SitSide FindAvailableSitSide()
    {
        var side = !left.IsTaken ? SitSide.Left : !right.IsTaken ? SitSide.Right : SitSide.None;
        if (SeatAt(side) is { } seat)
        {
            seat.IsTaken = true;
            reservedSeat = seat;
        }

        return side;
    }

    public void Sit(Transform humanoid, Transform foodStack, CustomerType customerType, SitSide sitSide) =>
        SeatAt(sitSide)?.Sit(humanoid, foodStack, customerType);

    /// <summary>Frees the table at once, and calls back when the customer is back where it stood.</summary>
    public void GetUp(Transform human, Transform foodStack, SitSide sitSide, Action? OnComplete)
    {
        if (SeatAt(sitSide) is not { } seat)
            return;

        Free();
        seat.GetUp(human, foodStack, Rotations.FromAngles(lookToExitRotation), OnComplete);
    }

    /// <summary>
    /// Lets go of a customer whose visit is broken off while it holds the seat, that is before
    /// <see cref="ShowFoodForBin"/>: it stops moving, has its stack in its hands again, and blocks nothing.
    /// </summary>
    public void Release(SitSide sitSide)
    {
        if (SeatAt(sitSide) is not { } seat)
            return;

        seat.LetGo();
        seat.IsTaken = availableFoodForBinSend.Contains(seat);
        if (reservedSeat == seat)
            Free();
    }

    /// <summary>What a customer leaves behind: leftovers and a tip.</summary>
    public void ShowFoodForBin(SitSide sitSide)
    {
        if (SeatAt(sitSide) is not { } seat)
            return;

        if (availableFoodForBinSend.TryAdd(seat))
            seat.Leftover.ShowWithBornEffect();
        seat.Tips.AddMoneyToStack(moneyShowCount);
    }

    /// <summary>Hands the leftovers to a player who carries no food.</summary>
    public void TryMoveFoodForBinFromPlaceToPlayer(FoodStack playerFoodStack)
    {
        if (LeftoverCount > 0 && !isSendingOnProcess && playerFoodStack.HasRoom && !playerFoodStack.IsAnyFoodInStack())
            HandOver(playerFoodStack, cancellationTokenSource.Token).NoteInterruption();
    }

    protected override void OnZoneStay(Collider body)
    {
        if (body.TryGet(out Player? player))
            TryMoveFoodForBinFromPlaceToPlayer(player.FoodStack);
    }

    private async Routine HandOver(FoodStack foodStack, CancellationToken reset)
    {
        var settings = PlayerSettings.ImmutableValue;
        isSendingOnProcess = true;
        try
        {
            while (availableFoodForBinSend is [var seat, ..] && foodStack.HasRoom)
            {
                availableFoodForBinSend.Remove(seat);
                seat.IsTaken = false;
                foodStack.Receive(seat.Leftover, settings.CurveMoves.ToSelfDuration, settings.CurveMoves.ToSelfHeight);
                await Wait.Seconds(settings.GetFoodFromPlaceFrequency, reset);
            }
        }
        finally
        {
            if (!reset.IsCancellationRequested)
                isSendingOnProcess = false;
        }
    }

    private Seat? SeatAt(SitSide sitSide) => sitSide switch
    {
        SitSide.Left => left,
        SitSide.Right => right,
        _ => null,
    };

    /// <summary>Where a seat's adult or child sits, where its stack stands, and the angles it faces.</summary>
    public sealed record SittingPair(
        Transform chairMature,
        Transform foodStackMature,
        Transform chairChild,
        Transform foodStackChild,
        Vector3 rotation);
}
