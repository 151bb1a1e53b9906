namespace Quorvane.Engine;

/// <summary>How the camera gets from one rig to the next.</summary>
public readonly record struct CameraBlend(BlendStyle Style, float Seconds)
{
    internal float WeightAfter(float elapsed) =>
        (Style == BlendStyle.EaseIn ? Ease.OutQuad : Ease.InOutQuad).At(elapsed / Seconds);
}
