namespace Quorvane.Engine;

/// <summary>
/// Clips its children to its rectangle and scrolls one of them vertically. That content hangs from the top edge:
/// a vertical offset of 0 shows its top.
/// </summary>
public sealed class ScrollView(CanvasRect content) : CanvasComponent, IPointerHandler
{
    /// <summary>Canvas units that a finger may wander and still be a tap.</summary>
    private const float TapSlack = 16;

    private const float UnitsPerNotch = 140;

    /// <summary>How quickly a flick dies away, per second.</summary>
    private const float Friction = 5;

    private (long Id, float FingerY, float ContentY)? grip;
    private float velocity;
    private float lastPosition;

    public CanvasRect Content => content;

    internal bool IsDragged { get; private set; }

    private float Position
    {
        get => content.Offset.Y;
        set => content.Offset = content.Offset with
        {
            Y = Math.Clamp(value, 0, MathF.Max(0, content.Area.Height - Rect.Area.Height)),
        };
    }

    public void OnPointerDown(Touch touch) => grip ??= (touch.Id, Rect.ScreenToLocal(touch.Position).Y, Position);

    public void OnDrag(Touch touch)
    {
        if (grip is not var (id, fingerY, contentY) || id != touch.Id)
            return;

        var travel = Rect.ScreenToLocal(touch.Position).Y - fingerY;
        IsDragged |= MathF.Abs(travel) > TapSlack;
        if (IsDragged)
            Position = contentY + travel;
    }

    public void OnPointerUp(Touch touch)
    {
        if (grip?.Id == touch.Id)
            (grip, IsDragged) = (null, false);
    }

    protected override void OnDeactivate() => velocity = 0;

    protected override void OnFrame()
    {
        var seconds = App.Clock.RealFrameTime;
        if (grip is null)
        {
            Position += velocity * seconds;
            velocity *= MathF.Exp(-Friction * seconds);
        }
        else if (seconds > 0)
        {
            velocity = IsDragged ? float.Lerp(velocity, (Position - lastPosition) / seconds, 0.5f) : 0;
        }

        lastPosition = Position;
    }

    internal void TurnWheel(float notches)
    {
        velocity = 0;
        Position -= notches * UnitsPerNotch;
    }
}
