namespace Quorvane.Engine;

/// <summary>A virtual camera that follows a target from a fixed direction. The one activated last is live.</summary>
public sealed class CameraRig : Component
{
    private Vector3 focus;
    private long filmedInFrame = long.MinValue;

    /// <summary>Without a target it films its own object's position.</summary>
    public Transform? Follow { get; set; }

    /// <summary>From the target to the point in the middle of the picture.</summary>
    public Vector3 FocusOffset { get; init; }

    /// <summary>Degrees below the horizon.</summary>
    public float Pitch { get; init; }

    public float Distance { get; init; } = 10;
    public float FieldOfView { get; init; } = 35;

    /// <summary>Roughly how many seconds it trails a moving target by.</summary>
    public float Lag { get; init; }

    protected override void OnActivate() => Runtime.Current.CameraRigs.Add(this);

    protected override void OnDeactivate() => Runtime.Current.CameraRigs.Remove(this);

    internal Shot Film(float seconds)
    {
        var frame = App.Clock.FrameCount;
        var target = (Follow ?? Transform).DrawnPose.Position + FocusOffset;
        var trails = Lag > 0 && filmedInFrame == frame - 1;
        focus = trails ? Vector3.Lerp(target, focus, MathF.Exp(-seconds / Lag)) : target;
        filmedInFrame = frame;

        var rotation = Rotations.FromAngles(Pitch, 0, 0);
        var shot =
            new Shot(focus - Vector3.Transform(Vector3.UnitZ, rotation) * Distance, Quaternion.Identity, FieldOfView);
        Extend(CameraStage.Body, ref shot, seconds);
        shot.Rotation = rotation;
        Extend(CameraStage.Aim, ref shot, seconds);
        return shot;
    }

    private void Extend(CameraStage stage, ref Shot shot, float seconds)
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CameraExtension { IsRunning: true } extension)
                extension.AfterStage(stage, ref shot, seconds);
        }
    }
}
