/*
 * Finds the control for a touch by walking the canvases from last to first until one reports a
 * graphic, then looking up from that graphic's object. Press remembers the handler by touch id, so
 * Drag and Release do not search again. Release forgets the handler before calling it and, unlike
 * Drag, does not ask whether it is running.
 */
namespace Quorvane.Engine;

/// <summary>Hands each press to the control under it, and the rest of that touch to the same control.</summary>
internal sealed class PointerRouter(List<Canvas> canvases)
{
    private readonly Dictionary<long, IPointerHandler> holders = [];

    public void Press(Touch touch)
    {
        if (FindAt<IPointerHandler>(touch.Position) is not { } handler)
            return;

        holders[touch.Id] = handler;
        handler.OnPointerDown(touch);
    }

    public void Drag(Touch touch)
    {
        if (holders.TryGetValue(touch.Id, out var handler) && handler is Component { IsRunning: true })
            handler.OnDrag(touch);
    }

    public void Release(Touch touch)
    {
        if (holders.Remove(touch.Id, out var handler))
            handler.OnPointerUp(touch);
    }

    public void TurnWheel(Vector2 position, float notches) => FindAt<ScrollView>(position)?.TurnWheel(notches);

    public Graphic? GraphicAt(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].GraphicAt(point) is { } graphic)
                return graphic;
        }

        return null;
    }

    /// <summary>
    /// If the match is not running, the result is null and no lower canvas is tried.
    /// </summary>
    private T? FindAt<T>(Vector2 point) where T : class =>
        GraphicAt(point)?.SceneObject.FindAbove<T>() is Component { IsRunning: true } found ? found as T : null;
}
