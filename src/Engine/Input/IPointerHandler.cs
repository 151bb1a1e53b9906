namespace Quorvane.Engine;

/// <summary>
/// A component that takes presses on its own graphics and those of its descendants. It keeps a pointer until the
/// release, which it hears of even if it has gone inactive meanwhile.
/// </summary>
public interface IPointerHandler
{
    void OnDrag(Touch touch);

    void OnPointerDown(Touch touch);

    void OnPointerUp(Touch touch);
}
