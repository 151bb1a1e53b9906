/*
 * Compares the joystick and touch count with the last known state in each fixed step, announces a
 * change, then walks and turns. The speed is set from outside through EnableSpeed and StopSpeed,
 * which Player calls in answer to these events and to walls.
 */
using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>Walks and turns the player in the fixed step while exactly one finger drags the joystick.</summary>
public sealed class PlayerMovementWithJoystick(FloatingJoystick floatingJoystick) : Component
{
    private float speed;

    /// <summary>Set while the player stands, so that the next movement is announced.</summary>
    private bool isOnMovement = true;

    public event Action? OnMovementStart;
    public event Action? OnMovementFinish;

    public void EnableSpeed() => speed = PlayerSettings.ImmutableValue.CurrentStageSpeed;

    public void StopSpeed() => speed = 0;

    protected override void OnFixedStep()
    {
        var stands = !floatingJoystick.IsJoystickMoved || App.Input.TouchCount != 1;
        if (stands != isOnMovement)
        {
            // The start event is raised before Walk, so a handler that enables the speed already
            // moves the player in this step.
            isOnMovement = stands;
            (stands ? OnMovementFinish : OnMovementStart)?.Invoke();
        }

        if (stands)
            return;

        Walk(floatingJoystick.Horizontal, floatingJoystick.Vertical);
        Turn(floatingJoystick.RotationHorizontal, floatingJoystick.RotationVertical);
    }

    private void Walk(float horizontal, float vertical) =>
        Transform.Position += new Vector3(horizontal, 0, vertical) * (Clock.FixedStep * speed);

    private void Turn(float horizontalRotation, float verticalRotation)
    {
        var playerRotation = new Vector3(horizontalRotation, 0, verticalRotation);
        if (playerRotation == Vector3.Zero)
            return;

        // The share of the remaining turn made in this step, capped at the whole of it: a rotation
        // speed of 10 with a step of 0.02 gives 0.2, while 60 would give 1.2 and becomes 1.
        var share = MathF.Min(1, PlayerSettings.ImmutableValue.RotationSpeed * Clock.FixedStep);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Rotations.Facing(playerRotation), share);
    }
}
