namespace Quorvane.Tools;

/// <summary>Marks a place that has nothing to see with a coloured ball, while the stage shows its markers.</summary>
/// <param name="ball">White, with a radius of 1.</param>
public sealed class GizmoSphere(
    Mesh ball,
    bool disableOnStart = false,
    float sphereSize = 0.5f,
    GizmoColor gizmoColor = GizmoColor.Green) : Component
{
    private readonly SceneObject marker = new("Marker") { IsActive = false };

    protected override void OnCreate()
    {
        marker.AddMesh(ball, new Material { Tint = GetColorFromEnum(gizmoColor), Glow = 1, CastsShadow = false });
        marker.Transform.SetParent(Transform, keepWorldPose: false);
        if (disableOnStart)
            SceneObject.IsActive = false;
    }

    protected override void OnFrame()
    {
        marker.IsActive = App.Stage.ShowsMarkers;
        if (marker.IsActive)
            marker.Transform.LocalScale = new Vector3(sphereSize) / Transform.Pose.Scale;
    }

    private static Color GetColorFromEnum(GizmoColor colorEnum) => colorEnum switch
    {
        GizmoColor.Red => new Color(1, 0, 0),
        GizmoColor.Blue => new Color(0, 0, 1),
        GizmoColor.Cyan => new Color(0, 1, 1),
        GizmoColor.Yellow => new Color(1, 0.92156863f, 0.015686275f),
        _ => new Color(0, 1, 0),
    };
}
