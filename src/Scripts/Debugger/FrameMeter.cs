namespace Quorvane.Editor;

/// <summary>The running average of the real frame time that both readouts show.</summary>
internal sealed class FrameMeter
{
    private const float Smoothing = 0.1f;

    private float deltaTime;

    /// <summary>Takes in this frame and gives the reading.</summary>
    public string Measure()
    {
        deltaTime += (App.Clock.RealFrameTime - deltaTime) * Smoothing;
        return $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)  ";
    }
}
