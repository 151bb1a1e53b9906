/*
 * Moves a picture left and back in an endless chain: each sequence ends by calling Nudge, which
 * builds the next, so a round trip takes twice movementDuration. Deactivation breaks the chain.
 */
namespace Quorvane.UI;

/// <summary>Nudges a picture to the left and back for as long as it is active.</summary>
public sealed class StartGameButton(
    CanvasRect imageRectTransform,
    float movementDistance,
    float movementDuration,
    Ease movementEase = Ease.Linear) : Component
{
    private Tween? moveSequence;
    private Vector2 startPosition;

    protected override void OnActivate()
    {
        startPosition = imageRectTransform.Offset;
        Nudge();
    }

    protected override void OnDeactivate()
    {
        moveSequence?.Kill();
        // Stopped halfway, the picture would otherwise be taken from there as the next
        // startPosition and creep left.
        imageRectTransform.Offset = startPosition;
    }

    private void Nudge() => moveSequence = Tween.Sequence()
        .Next(MoveTo(startPosition - Vector2.UnitX * movementDistance))
        .Next(MoveTo(startPosition))
        .Then(Nudge);

    private Tween MoveTo(Vector2 offset) =>
        imageRectTransform.TweenOffset(offset, movementDuration).Eased(movementEase);
}
