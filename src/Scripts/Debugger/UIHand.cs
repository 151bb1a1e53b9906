/*
 * Shows one of two hand images at a time: a press swaps in handTap and a release brings back hand.
 * Both go through Swap, which sets the new image to a starting scale and eases it to its target,
 * while OnFrame keeps handRectTransform at the pointer.
 */
namespace Quorvane.Main;

/// <summary>A hand that follows the pointer and pulses on each press, for recordings of the game.</summary>
/// <param name="offset">From the pointer, in screen pixels.</param>
public sealed class UIHand(Image hand, Image handTap, CanvasRect handRectTransform, Vector2 offset = default)
    : Component
{
    private const float scaleEffectTime = 0.25f;
    private const float scaleMultiplayer = 0.9f;

    public void Open() => SceneObject.IsActive = true;

    public void Close() => SceneObject.IsActive = false;

    protected override void OnCreate()
    {
        hand.SceneObject.IsActive = true;
        handTap.SceneObject.IsActive = false;
    }

    protected override void OnFrame()
    {
        // Press is checked before release, so a tap that begins and ends within one frame still
        // leaves the plain hand showing.
        if (App.Input.WasPressed)
            Swap(hand, handTap, Vector3.One, new Vector3(scaleMultiplayer));
        // Takes over the scale that the tap image has reached, so a release before the shrink to
        // 0.9 is over causes no jump in size.
        if (App.Input.WasReleased)
            Swap(handTap, hand, handTap.Transform.LocalScale, Vector3.One);
        handRectTransform.MoveToScreenPoint(App.Input.Position + offset);
    }

    private static void Swap(Image hidden, Image shown, Vector3 fromScale, Vector3 toScale)
    {
        hidden.SceneObject.IsActive = false;
        shown.SceneObject.IsActive = true;
        shown.Transform.LocalScale = fromScale;
        shown.Transform.TweenScale(toScale, scaleEffectTime).Eased(Ease.OutBack);
    }
}
