namespace Quorvane.Engine;

/// <summary>Adjusts the shot of the <see cref="CameraRig"/> on its object.</summary>
public abstract class CameraExtension : Component
{
    public abstract void AfterStage(CameraStage stage, ref Shot shot, float frameTime);
}
