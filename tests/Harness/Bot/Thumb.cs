using Quorvane.Main;

namespace Quorvane.Harness;

/// <summary>The bot's only means of acting: one pointer, which drags the joystick or taps.</summary>
internal sealed class Thumb(RunningGame game)
{
    private readonly FloatingJoystick joystick = game.Get<FloatingJoystick>();
    private Vector2 pressedAt;
    private bool isDown;

    /// <summary>Whether the joystick is open, with no panel or cover over it.</summary>
    public bool CanSteer => joystick.IsRunning && Reaches(joystick, Grip);

    private static Vector2 Grip => App.Display.Size * new Vector2(0.5f, 0.3f);

    public static bool CanTap(Control control) => control.IsRunning && Reaches(control, CenterOf(control));

    /// <summary>A direction of length 1 is full speed.</summary>
    public void Steer(Vector2 direction)
    {
        // The game resets the joystick at times, and it then answers only to a new press.
        if (!isDown || !joystick.IsJoystickMoved)
        {
            Lift();
            if (!CanSteer)
                return;

            App.Input.Press(PointerInput.Mouse, pressedAt = Grip);
            isDown = true;
        }

        App.Input.Move(PointerInput.Mouse, pressedAt + direction * joystick.Radius);
    }

    public void Lift()
    {
        if (isDown)
            App.Input.Release(PointerInput.Mouse, App.Input.Position);
        isDown = false;
    }

    public void Tap(Control control)
    {
        Lift();
        App.Input.Press(PointerInput.Mouse, CenterOf(control));
        App.Input.Release(PointerInput.Mouse, CenterOf(control));
    }

    /// <summary>Ends every press that someone else has left on the screen.</summary>
    public void TakeOver()
    {
        game.LetGo();
        App.Input.CancelAll();
        isDown = false;
    }

    private static Vector2 CenterOf(Control control) => control.Rect.ScreenArea.Center;

    private static bool Reaches(IPointerHandler handler, Vector2 point) =>
        App.Input.GraphicAt(point)?.SceneObject.FindAbove<IPointerHandler>() == handler;
}
