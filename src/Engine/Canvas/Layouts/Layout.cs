namespace Quorvane.Engine;

/// <summary>Places the active children of its rectangle, at the end of every frame and inner layouts first.</summary>
public abstract class Layout : CanvasComponent
{
    public abstract void Arrange();

    protected override void OnActivate() => Runtime.Current.Layouts.Add(this);

    protected override void OnDeactivate() => Runtime.Current.Layouts.Remove(this);
}
