namespace Quorvane.Tools;

/// <summary>How things appear in the café: they grow out of nothing.</summary>
public static class PopInExtensions
{
    /// <summary>Switches an object on and grows it from nothing to the scale that it has now.</summary>
    public static Tween PopIn(this SceneObject sceneObject, float duration, Ease ease = Ease.OutBack)
    {
        var transform = sceneObject.Transform;
        var fullScale = transform.LocalScale;
        transform.LocalScale = Vector3.Zero;
        sceneObject.IsActive = true;
        return transform.TweenScale(fullScale, duration).Eased(ease);
    }
}
