/*
 * Connects the joystick, the movement, the wall detector and the food stack, and picks the
 * avatar's pose from them. Events of movement, walls and stack contents end in Run or Idle, which
 * look at the stack to choose the pose with or without an item. Run also restores the walking
 * speed that a head-on wall takes away. OnCreate records the start position and wires up sound,
 * prompt and animation speed; Setup relies on that position and wires up the rest.
 */
using Quorvane.Audio;
using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>The player's character: its pose, speed and sounds follow the joystick, the walls and its stack.</summary>
public sealed class Player(
    FloatingJoystick floatingJoystick,
    AudioManager audioManager,
    PlayerMaxFoodStackPrompt playerMaxFoodStackPrompt,
    AvatarHolder avatarHolder,
    FoodStack foodStack,
    Transform collectMoneyTarget,
    PlayerMovementWithJoystick playerMovementWithJoystick,
    PlayerCollisionAsBoundDetector playerCollisionAsBoundDetector) : Component
{
    private Body? selfRigidBody;
    private Vector3 startPosition;

    public FoodStack FoodStack => foodStack;
    public Body Body => selfRigidBody ??= SceneObject.Get<Body>();

    /// <summary>Where collected money flies to.</summary>
    public Transform CollectMoneyTarget => collectMoneyTarget;

    /// <summary>
    /// Null while no model is loaded; pose and speed calls are then skipped.
    /// </summary>
    private AvatarBody? Avatar => avatarHolder.CurrentAvatar;

    public void Setup()
    {
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalPosition = startPosition;

        playerMovementWithJoystick.OnMovementStart += Run;
        playerMovementWithJoystick.OnMovementFinish += Idle;
        playerCollisionAsBoundDetector.OnDirectCollisionEnter += StopFromWallCollision;
        playerCollisionAsBoundDetector.OnDirectCollisionExit += TryMoveFromMovementJoystick;
        // Gaining or losing items can change the pose in mid-stride, so it is chosen again
        // although the movement itself has not changed.
        foodStack.OnStackIndexFullEmptied += TryMoveFromMovementJoystick;
        foodStack.OnStackModelFilled += TryMoveFromMovementJoystick;

        foodStack.Setup(PlayerSettings.ImmutableValue);
        floatingJoystick.Setup();
    }

    public void Activate() => SceneObject.IsActive = true;

    public void Deactivate() => SceneObject.IsActive = false;

    protected override void OnCreate()
    {
        playerMaxFoodStackPrompt.HidePrompt();
        startPosition = Transform.LocalPosition;

        floatingJoystick.OnJoystickPositionChanged += OnJoystickPositionChanged;
        floatingJoystick.OnJoystickLeave += OnJoystickLeave;
        foodStack.OnStackModelFilled += PlayFoodStackAudio;
        foodStack.OnStackModelEmptied += PlayFoodStackAudio;
        foodStack.OnStackModelFull += OnStackFull;
        foodStack.OnStackIndexEmptied += OnStackNotFull;
    }

    protected override void OnDestroy()
    {
        floatingJoystick.OnJoystickPositionChanged -= OnJoystickPositionChanged;
        floatingJoystick.OnJoystickLeave -= OnJoystickLeave;
        foodStack.OnStackModelFilled -= PlayFoodStackAudio;
        foodStack.OnStackModelEmptied -= PlayFoodStackAudio;
        foodStack.OnStackModelFull -= OnStackFull;
        foodStack.OnStackIndexEmptied -= OnStackNotFull;
    }

    private void Idle()
    {
        if (foodStack.StackIsEmpty())
            Avatar?.Idle();
        else
            Avatar?.IdleWithItem();
    }

    private void Run()
    {
        if (foodStack.StackIsEmpty())
            Avatar?.Run();
        else
            Avatar?.RunWithItem();
        // Walking speed is zero at the start and after a wall, so without this call the avatar
        // would run on the spot.
        playerMovementWithJoystick.EnableSpeed();
    }

    private void TryMoveFromMovementJoystick()
    {
        if (floatingJoystick.IsJoystickMoved)
            Run();
        else
            Idle();
    }

    private void StopFromWallCollision()
    {
        // Only walking stops. Turning goes on, so the player can turn off the wall; the detector
        // then reports an exit, which leads back to Run if the joystick is still moved.
        playerMovementWithJoystick.StopSpeed();
        Idle();
    }

    private void OnStackFull()
    {
        // Showing the prompt again would make the text transparent and restart its fade.
        if (!playerMaxFoodStackPrompt.IsPromptActive)
            playerMaxFoodStackPrompt.ShowPrompt(foodStack.LastAvailableParent);
    }

    private void OnStackNotFull()
    {
        if (playerMaxFoodStackPrompt.IsPromptActive)
            playerMaxFoodStackPrompt.HidePrompt();
    }

    private void PlayFoodStackAudio() => audioManager.PlayFoodStackAudio();

    private void OnJoystickPositionChanged(float value) => Avatar?.SetAnimatorSpeed(value);

    /// <summary>
    /// Without this, the idle pose would keep playing at the rate set by the last drag.
    /// </summary>
    private void OnJoystickLeave() => Avatar?.SetAnimatorSpeed(1);
}
