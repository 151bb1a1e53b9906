namespace Quorvane.Engine;

/// <summary>
/// The brain of the virtual cameras: it gives the real camera the live rig's shot, blending between rigs.
/// </summary>
public sealed class CameraDirector(SceneCamera camera) : Component
{
    private const float ShakeRate = 45;

    private Shot shot;
    private Shot blendStart;
    private CameraBlend blend;
    private float blendElapsed;
    private (float Strength, float Seconds, float Left) shake;

    /// <summary>Read when a blend begins, which is in the camera phase after a switch.</summary>
    public CameraBlend DefaultBlend { get; set; } = new(BlendStyle.EaseInOut, 1);

    /// <summary>
    /// Where the first blend starts from, even if that rig is switched off before the first frame is filmed.
    /// </summary>
    public CameraRig? OpeningRig { get; init; }

    public CameraRig? LiveRig { get; private set; }

    public bool IsBlending => blendElapsed < blend.Seconds;

    protected override void OnActivate() => Runtime.Current.CameraDirectors.Add(this);

    protected override void OnDeactivate() => Runtime.Current.CameraDirectors.Remove(this);

    internal void Shake(float strength, float seconds) => shake = (strength, seconds, seconds);

    internal void Advance(float seconds)
    {
        if (NewestRig() is not { } rig)
            return;

        if (LiveRig is null && OpeningRig is not null)
            (LiveRig, shot) = (OpeningRig, OpeningRig.Film(0));
        if (LiveRig is not null && rig != LiveRig)
            (blendStart, blend, blendElapsed) = (shot, DefaultBlend, 0);
        LiveRig = rig;

        shot = rig.Film(seconds);
        if (IsBlending)
            shot = Shot.Lerp(blendStart, shot, blend.WeightAfter(blendElapsed += seconds));

        camera.Transform.Position = shot.Position + NextShakeOffset(seconds);
        camera.Transform.Rotation = shot.Rotation;
        camera.FieldOfView = shot.FieldOfView;
    }

    private static CameraRig? NewestRig()
    {
        using var rigs = Runtime.Current.CameraRigs.Backwards();
        return rigs.MoveNext() ? rigs.Current : null;
    }

    private Vector3 NextShakeOffset(float seconds)
    {
        shake.Left = MathF.Max(0, shake.Left - seconds);
        if (shake.Left == 0)
            return Vector3.Zero;

        var phase = shake.Left * ShakeRate;
        return new Vector3(
            MathF.Sin(phase),
            MathF.Cos(phase * 1.3f),
            0) * (shake.Strength * shake.Left / shake.Seconds);
    }
}
