using Quorvane.Tuneset;

namespace Quorvane.Content;

/// <summary>Fits the player's stride to the speed stage; the animator's own speed follows the joystick.</summary>
internal sealed class RunningTempo(Animator animator) : Component
{
    protected override void OnFrame() =>
        animator.Tempo = animator.Clip == Clips.Run || animator.Clip == Clips.RunHolding
            ? PlayerSettings.ImmutableValue.CurrentStageSpeed / Clips.RunningPace
            : 1;
}
