/*
 * Moves one customer between its standing place and a chair by tweens, and keeps what is needed to
 * undo that. Sit records where the body and its food stack were; GetUp plays the way back to those
 * values, and LetGo cuts the movement short. EatingPlace picks the seat and sets IsTaken, which
 * nothing here changes.
 */
namespace Quorvane.Main;

/// <summary>One side of a table. It moves its customer onto the chair and off it again.</summary>
internal sealed class Seat(EatingPlace.SittingPair pair, Food leftover, MoneyPlace tips)
{
    private const float sitDuration = 0.5f;

    private Vector3 beforeSitHumanoidPosition;
    private Vector3 beforeSitFoodStackPosition;
    /// <summary>
    /// Set from Sit until the stack is back in hand, so LetGo touches a stack only while one is
    /// out.
    /// </summary>
    private Transform? stackOnTable;
    private Tween? movement;

    public EatingPlace.SittingPair Pair => pair;
    public Food Leftover => leftover;
    public MoneyPlace Tips => tips;
    public bool IsTaken { get; set; }

    public void Sit(Transform humanoid, Transform foodStack, CustomerType customerType)
    {
        beforeSitHumanoidPosition = humanoid.Position;
        beforeSitFoodStackPosition = foodStack.LocalPosition;
        stackOnTable = foodStack;

        var (chair, plate) = customerType == CustomerType.Child
            ? (pair.chairChild, pair.foodStackChild)
            : (pair.chairMature, pair.foodStackMature);
        movement = Move(humanoid, chair.Position, Rotations.FromAngles(pair.rotation))
            .Alongside(foodStack.TweenPosition(plate.Position, sitDuration));
    }

    public void GetUp(Transform human, Transform foodStack, Quaternion facing, Action? OnComplete)
    {
        movement?.Kill();
        movement = Move(human, beforeSitHumanoidPosition, facing).Then(() =>
        {
            // OnComplete runs when the body is back, while the stack's return has only begun.
            // Keeping that tween in movement lets LetGo stop it too.
            movement = foodStack.TweenLocalPosition(beforeSitFoodStackPosition, sitDuration)
                .Then(() => stackOnTable = null);
            OnComplete?.Invoke();
        });
    }

    /// <summary>Stops moving the customer and puts its stack back into its hands at once.</summary>
    public void LetGo()
    {
        movement?.Kill();
        stackOnTable?.LocalPosition = beforeSitFoodStackPosition;
        stackOnTable = null;
    }

    private static TweenSequence Move(Transform body, Vector3 position, Quaternion rotation) =>
        Tween.Sequence()
            .Next(body.TweenPosition(position, sitDuration))
            .Alongside(body.TweenRotation(rotation, sitDuration));
}
