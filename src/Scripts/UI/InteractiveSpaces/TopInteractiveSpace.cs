namespace Quorvane.UI;

/// <summary>The area along the top of the play screen.</summary>
public sealed class TopInteractiveSpace : CanvasComponent
{
    public void OpenParent() => SceneObject.IsActive = true;

    public void CloseParent() => SceneObject.IsActive = false;
}
