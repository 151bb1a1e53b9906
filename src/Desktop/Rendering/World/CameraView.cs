namespace Quorvane.Desktop;

/// <summary>What a camera sees in one frame.</summary>
public readonly record struct CameraView(Pose Pose, Vector2 HalfView, float Near, float Far, int CullingMask)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Pose.Rotation);

    /// <summary>Into OpenGL's clip space. It keeps the world's handedness, so front faces run clockwise.</summary>
    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Pose.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Pose.Rotation))
        * new Matrix4x4(
            1 / HalfView.X, 0, 0, 0,
            0, 1 / HalfView.Y, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0);

    public static CameraView Of(SceneCamera camera) =>
        new(camera.Transform.DrawnPose, camera.HalfView, camera.Near, camera.Far, camera.CullingMask);

    public bool Sees(Component component) => Layers.Includes(CullingMask, component.SceneObject.Layer);
}
