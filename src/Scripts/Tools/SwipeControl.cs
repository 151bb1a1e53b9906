/*
 * Turns a press and its release into at most one of four swipe events. Each frame OnFrame picks
 * the mouse or the first touch, and Follow keeps the start position until the release, when
 * Evaluate judges the whole travel. The path in between has no influence.
 */
namespace Quorvane.Tools;

/// <summary>Recognises swipes of a finger or the mouse.</summary>
/// <param name="swipeThresholdPercentage">The shortest swipe, in percent of the screen's shorter side.</param>
public sealed class SwipeControl(float swipeThresholdPercentage = 20) : Component
{
    private Vector2 swipeInitialPosition;
    private bool isMobile;

    public event Action? OnSwipeDown;
    public event Action? OnSwipeUp;
    public event Action? OnSwipeLeft;
    public event Action? OnSwipeRight;

    protected override void OnCreate() => isMobile = App.Device.IsMobile;

    protected override void OnFrame()
    {
        var input = App.Input;
        if (!isMobile)
            Follow(input.Position, input.WasPressed, input.WasReleased);
        else if (input.Touches is [var touch, ..])
            Follow(touch.Position, touch.Began, touch is { Ended: true, WasCancelled: false });
    }

    private static void Raise(Action? swipe, string line)
    {
        swipe?.Invoke();
        Log.Info(line);
    }

    private void Follow(Vector2 position, bool began, bool ended)
    {
        if (began)
            swipeInitialPosition = position;
        if (ended)
            Evaluate(position - swipeInitialPosition);
    }

    private void Evaluate(Vector2 travel)
    {
        var distance = Vector2.Abs(travel);
        // On a 1080 by 1920 screen the default 20 gives 20 * 1080 / 100 = 216. One axis must
        // exceed that; exactly 216 is still no swipe.
        var threshold = swipeThresholdPercentage * MathF.Min(App.Display.Size.X, App.Display.Size.Y) / 100;
        Log.Info($"distance_X : {distance.X}, distance_Y : {distance.Y}, screenPercentage : {threshold},");
        if (distance.X <= threshold && distance.Y <= threshold)
            return;

        // The longer axis decides, and a tie counts as vertical: a travel of (300, -250) is a
        // swipe to the right.
        var isHorizontal = distance.X > distance.Y;
        if (isHorizontal && travel.X < 0)
            Raise(OnSwipeLeft, "Swipe Left");
        else if (isHorizontal)
            Raise(OnSwipeRight, "Swipe Right");
        else if (travel.Y < 0)
            Raise(OnSwipeDown, "Swipe Down");
        else
            Raise(OnSwipeUp, "Swipe Up");
    }
}
