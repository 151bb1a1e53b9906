using Quorvane.Tools;

namespace Quorvane.Main;

/// <summary>The word that fades in over a full stack and always faces the camera.</summary>
/// <param name="promptText">On an object of its own, which the prompt moves about and switches.</param>
public sealed class PlayerMaxFoodStackPrompt(WorldText promptText, float fadeDuration = 0.4f) : Component
{
    private static readonly Quaternion HalfTurn = Rotations.FromYaw(180);

    private Tween? fade;
    private Routine? facing;

    /// <summary>From the anchor of the top item to the text.</summary>
    public Vector3 offset { get; init; } = new(0, 0.44f, 0);

    public bool IsPromptActive { get; private set; }

    public void ShowPrompt(Transform parent)
    {
        promptText.Transform.SetParent(parent, keepWorldPose: false);
        promptText.Transform.LocalPosition = offset;
        IsPromptActive = true;
        promptText.SceneObject.IsActive = true;
        MakeTextTransparent();
        FadeTo(1);
        if (facing is { IsCompleted: false })
            return;

        facing = FaceCamera();
        facing.NoteInterruption();
    }

    public void HidePrompt()
    {
        IsPromptActive = false;
        FadeTo(0).Then(() =>
        {
            promptText.SceneObject.IsActive = false;
            promptText.Transform.SetParent(Transform, keepWorldPose: false);
        });
    }

    public void MakeTextTransparent() => promptText.Alpha = 0;

    private Tween FadeTo(float alpha)
    {
        fade?.Kill();
        return fade = promptText.TweenAlpha(alpha, fadeDuration);
    }

    private async Routine FaceCamera()
    {
        while (promptText.SceneObject is { IsActive: true, IsDestroyed: false, Transform: var text })
        {
            var camera = App.Stage.Camera ?? throw new InvalidOperationException("There is no camera to face.");
            text.Rotation = Rotations.Facing(camera.Transform.Position - text.Position) * HalfTurn;
            await Wait.NextFrame();
        }
    }
}
