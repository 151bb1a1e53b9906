namespace Quorvane.Engine;

/// <summary>The camera that the world is drawn through. It looks along its object's forward axis.</summary>
public sealed class SceneCamera : Component
{
    private const float ReferenceAspect = 9f / 16;

    /// <summary>The widest view, as a multiple of the reference height; an even wider window is cropped.</summary>
    private const float WidestAspect = 2;

    /// <summary>The tallest view, as a multiple of the reference height.</summary>
    private const float TallestView = 1.4f;

    /// <summary>Degrees from top to bottom in a 9:16 window. Other shapes see more at the sides or ends.</summary>
    public float FieldOfView { get; set; } = 35;

    public float Near { get; init; } = 1;
    public float Far { get; init; } = 120;
    public int CullingMask { get; set; } = Layers.All;
    public Color Background { get; init; } = Color.Black;

    /// <summary>Half the width and height of the view at distance 1.</summary>
    public Vector2 HalfView
    {
        get
        {
            var aspect = App.Display.Size.X / App.Display.Size.Y;
            var fit = MathF.Min(Math.Clamp(ReferenceAspect / aspect, 1, TallestView), WidestAspect / aspect);
            var halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * fit;
            return new Vector2(halfHeight * aspect, halfHeight);
        }
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var onView = (screenPoint / App.Display.Size * 2 - Vector2.One) * HalfView;
        return new Ray(
            Transform.Position,
            Vector3.Transform(Vector3.Normalize(new Vector3(onView, 1)), Transform.Rotation));
    }

    /// <summary>Where a point of the world is on the screen; null if it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var seen = Transform.Pose.Unapply(point);
        return seen.Z > 0 ? (seen.AsVector2() / seen.Z / HalfView + Vector2.One) / 2 * App.Display.Size : null;
    }

    protected override void OnActivate() => App.Stage.Camera = this;

    protected override void OnDeactivate()
    {
        if (App.Stage.Camera == this)
            App.Stage.Camera = null;
    }
}
