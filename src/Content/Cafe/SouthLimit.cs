namespace Quorvane.Content;

/// <summary>
/// Holds its rig back south of a line, so that the picture stays on the café rather than on the street.
/// </summary>
/// <param name="line">The Z of the camera itself, not of what it looks at.</param>
internal sealed class SouthLimit(float line) : CameraExtension
{
    /// <summary>Over about this distance the camera eases to its stop.</summary>
    private const float Give = 2.5f;

    public override void AfterStage(CameraStage stage, ref Shot shot, float frameTime)
    {
        if (stage == CameraStage.Body && shot.Position.Z < line)
            shot.Position = shot.Position with { Z = line - Give * MathF.Tanh((line - shot.Position.Z) / Give) };
    }
}
