namespace Quorvane.Main;

/// <summary>The office block, which is shown only while the café works.</summary>
public sealed class OfficeHall : Component
{
    public void Show() => SceneObject.IsActive = true;

    public void Hide() => SceneObject.IsActive = false;
}
