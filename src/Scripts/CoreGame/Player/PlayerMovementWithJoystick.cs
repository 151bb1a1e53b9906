using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>Walks and turns the player in the fixed step while exactly one finger drags the joystick.</summary>
public sealed class PlayerMovementWithJoystick(FloatingJoystick floatingJoystick) : Component
{
    private float speed;
    private bool isWalking;

    public event Action? OnMovementStart;
    public event Action? OnMovementFinish;

    public void EnableSpeed() => speed = PlayerSettings.ImmutableValue.CurrentStageSpeed;

    public void StopSpeed() => speed = 0;

    protected override void OnFixedStep()
    {
        var isSteered = floatingJoystick.IsJoystickMoved && App.Input.TouchCount == 1;
        if (isSteered != isWalking)
        {
            isWalking = isSteered;
            (isWalking ? OnMovementStart : OnMovementFinish)?.Invoke();
        }

        if (!isWalking)
            return;

        var input = new Vector3(floatingJoystick.Horizontal, 0, floatingJoystick.Vertical);
        Transform.Position += input * (Clock.FixedStep * speed);
        TurnTowards(new Vector3(floatingJoystick.RotationHorizontal, 0, floatingJoystick.RotationVertical));
    }

    private void TurnTowards(Vector3 playerRotation)
    {
        if (playerRotation == Vector3.Zero)
            return;

        var share = MathF.Min(1, PlayerSettings.ImmutableValue.RotationSpeed * Clock.FixedStep);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Rotations.Facing(playerRotation), share);
    }
}
