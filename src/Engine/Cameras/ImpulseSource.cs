namespace Quorvane.Engine;

/// <summary>Shakes the camera by up to <paramref name="strength"/> world units, dying away over some seconds.</summary>
public sealed class ImpulseSource(float strength, float seconds) : Component
{
    public void Emit()
    {
        foreach (var director in Runtime.Current.CameraDirectors)
            director.Shake(strength, seconds);
    }
}
