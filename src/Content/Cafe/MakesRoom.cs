namespace Quorvane.Content;

/// <summary>Shrinks a placeholder away as soon as its own object appears.</summary>
internal sealed class MakesRoom(SceneObject placeholder) : Component
{
    private const float Seconds = 0.25f;

    protected override void OnCreate() =>
        placeholder.Transform.TweenScale(Vector3.Zero, Seconds).Then(() => placeholder.IsActive = false);
}
