namespace Quorvane.Engine;

/// <summary>
/// Fingers and the mouse, in screen pixels with Y up. The host reports events at any time; they take effect, in
/// order, at the start of the next frame.
/// </summary>
public sealed class PointerInput
{
    /// <summary>The pointer that the left mouse button is.</summary>
    public const long Mouse = -1;

    private readonly PointerRouter router;
    private readonly Queue<(Kind Kind, long Id, Vector2 Position, float Notches)> reports = new();
    private readonly List<Touch> touches = [];

    internal PointerInput(PointerRouter router) => this.router = router;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
        SecondaryPress,
    }

    /// <summary>The touches of this frame, oldest first, those that ended in it included.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>How many fingers are down.</summary>
    public int TouchCount { get; private set; }

    /// <summary>Where a pointer was last seen, pressed or not.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Whether the first finger, or the left button, went down in this frame.</summary>
    public bool WasPressed => touches is [{ Began: true }, ..];

    public bool WasReleased => touches is [{ Ended: true }, ..];

    /// <summary>Whether the right mouse button went down in this frame.</summary>
    public bool WasSecondaryPressed { get; private set; }

    public void Press(long id, Vector2 position) => reports.Enqueue((Kind.Press, id, position, 0));

    public void Move(long id, Vector2 position) => reports.Enqueue((Kind.Move, id, position, 0));

    public void Release(long id, Vector2 position) => reports.Enqueue((Kind.Release, id, position, 0));

    /// <summary>Ends every press without a click, as when the window loses the focus.</summary>
    public void CancelAll() => reports.Enqueue((Kind.Cancel, 0, default, 0));

    /// <summary>Positive notches roll away from the user.</summary>
    public void TurnWheel(Vector2 position, float notches) => reports.Enqueue((Kind.Wheel, Mouse, position, notches));

    public void PressSecondary() => reports.Enqueue((Kind.SecondaryPress, Mouse, default, 0));

    /// <summary>The graphic that a press at a point would land on.</summary>
    public Graphic? GraphicAt(Vector2 position) => router.GraphicAt(position);

    internal void Dispatch()
    {
        touches.RemoveAll(static touch => touch.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Began = false };
        WasSecondaryPressed = false;

        while (reports.TryDequeue(out var report))
        {
            try
            {
                Apply(report.Kind, report.Id, report.Position, report.Notches);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private void Apply(Kind kind, long id, Vector2 position, float notches)
    {
        if (kind is not (Kind.Cancel or Kind.SecondaryPress))
            Position = position;

        var index = IndexOfHeld(id);
        switch (kind)
        {
            case Kind.Press when index < 0:
                touches.Add(new Touch(id, position, Began: true));
                TouchCount++;
                router.Press(touches[^1]);
                break;
            case Kind.Move when index >= 0:
                router.Drag(touches[index] = touches[index] with { Position = position });
                break;
            case Kind.Release when index >= 0:
                End(index, touches[index] with { Position = position });
                break;
            case Kind.Cancel:
                for (var i = 0; i < touches.Count; i++)
                    End(i, touches[i] with { WasCancelled = true });
                break;
            case Kind.Wheel:
                router.TurnWheel(position, notches);
                break;
            case Kind.SecondaryPress:
                WasSecondaryPressed = true;
                break;
        }
    }

    private void End(int index, Touch touch)
    {
        if (touch.Ended)
            return;

        TouchCount--;
        router.Release(touches[index] = touch with { Ended = true });
    }

    private int IndexOfHeld(long id)
    {
        var index = touches.Count - 1;
        while (index >= 0 && (touches[index].Id != id || touches[index].Ended))
            index--;
        return index;
    }
}
