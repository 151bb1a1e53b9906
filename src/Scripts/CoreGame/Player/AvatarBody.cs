/*
 * Writes each pose as a number to one animator parameter, so a new pose replaces the last, while
 * the playing speed is set apart from it.
 */
namespace Quorvane.Main;

/// <summary>The root of an avatar's model; chooses its pose.</summary>
public sealed class AvatarBody(Animator animator) : Component
{
    private const string Behavior = "Behavior";

    public void Idle() => animator.Set(Behavior, 0);

    public void Run() => animator.Set(Behavior, 1);

    public void RunWithItem() => animator.Set(Behavior, 2);

    public void IdleWithItem() => animator.Set(Behavior, 3);

    public void SetAnimatorSpeed(float speed) => animator.Speed = speed;
}
