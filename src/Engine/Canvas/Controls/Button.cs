/*
 * Supplies the click event for Control, which decides when a press counts as one.
 */
namespace Quorvane.Engine;

public sealed class Button : Control
{
    public event Action? OnClick;

    public override int ListenerCount => OnClick.HandlerCount;

    public override void ClearListeners() => OnClick = null;

    private protected override void Click() => OnClick?.Invoke();
}
