namespace Quorvane.Main;

/// <summary>A joystick that appears under a finger and obeys that finger alone until it is lifted.</summary>
/// <param name="background">The ring; its width in canvas units sets the reach of a drag in pixels.</param>
/// <param name="handle">The knob, pinned to the centre of the ring.</param>
/// <param name="handleLimit">How far the knob travels, as a multiple of the radius.</param>
/// <param name="joyDirectionLimit">The radius is the ring's width divided by this.</param>
public sealed class FloatingJoystick(
    CanvasRect background,
    CanvasRect handle,
    float handleLimit = 1,
    float joyDirectionLimit = 2) : CanvasComponent, IPointerHandler
{
    private Vector2 input;
    private Vector2 playerRotation;
    private long? finger;
    private bool wasClosedMidDrag;

    /// <summary>Carries <see cref="HandleDistanceNormalized"/>.</summary>
    public event Action<float>? OnJoystickPositionChanged;

    /// <summary>The finger was lifted, or its drag was broken off.</summary>
    public event Action? OnJoystickLeave;

    public CanvasRect Background => background;
    public CanvasRect Handle => handle;

    /// <summary>Where on the screen the last press was.</summary>
    public Vector2 JoyPosition { get; private set; }

    /// <summary>How many pixels from the press a drag reaches full speed.</summary>
    public float Radius => background.Area.Width / joyDirectionLimit;

    public bool IsJoystickMoved { get; private set; }
    public float Horizontal => input.X;
    public float Vertical => input.Y;
    public float RotationHorizontal => playerRotation.X;
    public float RotationVertical => playerRotation.Y;
    public float HandleDistanceNormalized => Math.Clamp(handle.Offset.Length() / (Radius * handleLimit), 0, 1);
    public float LargestSide => MathF.Max(MathF.Abs(handle.Offset.X), MathF.Abs(handle.Offset.Y));

    public void Setup() => ResetJoystick();

    public void ResetJoystick()
    {
        BreakOffDrag();
        wasClosedMidDrag = false;
        background.SceneObject.IsActive = false;
    }

    public void Open() => SceneObject.IsActive = true;

    public void Close() => SceneObject.IsActive = false;

    public void OnDrag(Touch touch)
    {
        if (touch.Id != finger)
            return;

        var drag = touch.Position - JoyPosition;
        playerRotation = input = drag / MathF.Max(drag.Length(), Radius);
        handle.Offset = input * (Radius * handleLimit);
        IsJoystickMoved = true;
        OnJoystickPositionChanged?.Invoke(HandleDistanceNormalized);
    }

    public void OnPointerDown(Touch touch)
    {
        if (finger is not null)
            return;

        finger = touch.Id;
        background.SceneObject.IsActive = true;
        OnDrag(touch);
        JoyPosition = touch.Position;
        background.MoveToScreenPoint(touch.Position);
        Centre();
    }

    public void OnPointerUp(Touch touch)
    {
        if (touch.Id != finger)
            return;

        finger = null;
        Centre();
        OnJoystickLeave?.Invoke();
        ResetJoystick();
    }

    /// <summary>A finger that has stayed down goes on steering without having to move first.</summary>
    protected override void OnActivate()
    {
        if (!wasClosedMidDrag)
            return;

        foreach (var touch in App.Input.Touches.Where(static touch => !touch.Ended))
            OnDrag(touch);
    }

    protected override void OnDeactivate()
    {
        wasClosedMidDrag = IsJoystickMoved;
        BreakOffDrag();
    }

    private void BreakOffDrag()
    {
        Centre();
        if (finger is not null)
            OnJoystickLeave?.Invoke();
    }

    private void Centre()
    {
        input = handle.Offset = Vector2.Zero;
        IsJoystickMoved = false;
    }
}
