namespace Quorvane.Engine;

public enum CanvasMode
{
    /// <summary>Drawn over everything, whatever the camera does.</summary>
    Overlay,

    /// <summary>Drawn by the camera: only if there is one, and it sees the canvas's layer.</summary>
    Camera,
}
