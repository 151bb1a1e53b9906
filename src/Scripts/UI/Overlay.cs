namespace Quorvane.UI;

/// <summary>
/// Lies over the screens, whichever is current. It starts off, unless it was switched on before its creation.
/// </summary>
public abstract class Overlay : CanvasComponent
{
    /// <summary>True from the first time that it is switched on.</summary>
    public bool IsUsable { get; private set; }

    protected override void OnCreate()
    {
        if (!IsUsable)
            SwitchOff();
    }

    protected void SwitchOn()
    {
        Transform.LocalPosition = Vector3.Zero;
        IsUsable = true;
        SceneObject.IsActive = true;
    }

    protected void SwitchOff()
    {
        Transform.LocalPosition = Vector3.Zero;
        SceneObject.IsActive = false;
    }
}
