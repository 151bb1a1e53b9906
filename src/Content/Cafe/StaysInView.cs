namespace Quorvane.Content;

/// <summary>Holds a sign at the edge of the picture while its own place lies outside.</summary>
internal sealed class StaysInView : Component
{
    /// <summary>Where its foot may be, in shares of the window: clear of the banner below and the HUD above.</summary>
    private static readonly Rect Frame = Rect.Between(new(0.1f, 0.11f), new(0.9f, 0.8f));

    private Vector3 place;

    protected override void OnCreate() => place = Transform.Position;

    protected override void OnFrame()
    {
        if (App.Stage.Camera is not { } camera || camera.ToScreen(place) is not { } seen)
            return;

        var ray = camera.RayThrough(Vector2.Clamp(seen, Frame.Min * App.Display.Size, Frame.Max * App.Display.Size));
        Transform.Position = ray.Origin + ray.Direction * ((place.Y - ray.Origin.Y) / ray.Direction.Y);
    }
}
