namespace Quorvane.Content;

/// <summary>
/// Poses a decoration by the game's time alone, so that copies of it on different overlays and scenes move as one.
/// </summary>
public sealed class Motion(Action<CanvasRect, float> pose) : CanvasComponent
{
    public static Motion Spin(float degreesPerSecond) => new((rect, time) => rect.Tilt(time * degreesPerSecond % 360));

    /// <summary>Floats up and down, rocking a little.</summary>
    public static Motion Bob(float height, float phase = 0) => new((rect, time) =>
    {
        rect.LocalPosition = Vector3.UnitY * height * MathF.Sin(time * 2 + phase);
        rect.Tilt(height / 5 * MathF.Sin(time * 1.3f + phase));
    });

    protected override void OnActivate() => OnFrame();

    protected override void OnFrame() => pose(Rect, (float)App.Clock.Time);
}
