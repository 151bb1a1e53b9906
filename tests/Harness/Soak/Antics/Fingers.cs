using Quorvane.Main;

namespace Quorvane.Harness;

/// <summary>Careless hands on the screen. What they do takes effect in the next frame.</summary>
public sealed class Fingers(RunningGame game, Dice dice)
{
    /// <summary>The first of them is the mouse, with which the player also steers.</summary>
    private static readonly long[] Ids = [PointerInput.Mouse, 1, 2];

    private readonly FloatingJoystick joystick = game.Get<FloatingJoystick>();
    private readonly Canvas[] canvases = [.. game.FindAll<Canvas>()];

    private static Rect Screen => Rect.Between(Vector2.Zero, App.Display.Size);

    public static void Tap(Vector2 point, long finger = PointerInput.Mouse)
    {
        App.Input.Press(finger, point);
        App.Input.Release(finger, point);
    }

    /// <summary>Steers with a new press, straight ahead whatever is in the way.</summary>
    public void Push(Vector2 direction)
    {
        if (!joystick.IsJoystickMoved)
            game.LetGo();

        game.Steer(direction);
    }

    public void LiftAll()
    {
        game.LetGo();
        App.Input.CancelAll();
    }

    /// <summary>Mostly somewhere on a control that is shown, whether or not something covers it.</summary>
    public Vector2 Aim()
    {
        List<Control> shown = [.. canvases.SelectMany(canvas => ShownUnder(canvas.Transform))];
        return dice.PointIn(shown.Count == 0 || dice.OneIn(5) ? Screen : dice.Pick(shown).Rect.ScreenArea);
    }

    /// <summary>One gesture. It may leave a finger on the screen.</summary>
    public void Fumble(bool sparesMouse = false)
    {
        var (finger, point) = (dice.Pick(Ids[(sparesMouse ? 1 : 0)..]), Aim());
        dice.Pick<Action>(
            () => Tap(point, finger),
            () => Tap(point, finger),
            DoubleTap,
            TwoAtOnce,
            () => App.Input.Press(finger, point),
            () => App.Input.Move(finger, point),
            Lift,
            Lift,
            () => App.Input.TurnWheel(point, dice.Between(-3, 3)))();

        void DoubleTap()
        {
            Tap(point, finger);
            Tap(point, finger);
        }

        void TwoAtOnce()
        {
            App.Input.Press(Ids[^1], point);
            Tap(Aim(), Ids[^2]);
            App.Input.Release(Ids[^1], point);
        }

        void Lift()
        {
            foreach (var touch in App.Input.Touches.Where(touch => touch.Id == finger))
                App.Input.Release(finger, touch.Position);
        }
    }

    private static IEnumerable<Control> ShownUnder(Transform transform) => transform.SceneObject.IsActive
        ? transform.SceneObject.Components.OfType<Control>().Concat(transform.Children.SelectMany(ShownUnder))
        : [];
}
