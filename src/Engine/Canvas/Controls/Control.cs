namespace Quorvane.Engine;

/// <summary>
/// Something to press. It has no look of its own: a screen paints it in <see cref="OnLookChanged"/>. It needs a
/// graphic that catches the pointer, on or under its object.
/// </summary>
public abstract class Control : CanvasComponent, IPointerHandler
{
    private long? heldBy;
    private ScrollView? scrollView;

    /// <summary>
    /// Raised on activation and whenever its state or value changes. Clearing listeners leaves it alone.
    /// </summary>
    public event Action? OnLookChanged;

    public bool IsInteractable { get; set => Change(ref field, value); } = true;

    public bool IsPressed { get; private set => Change(ref field, value); }

    /// <summary>How many listen to its click or value; it shows leaks.</summary>
    public abstract int ListenerCount { get; }

    /// <summary>Whether a drag that starts on it scrolls the list that it lies in.</summary>
    private protected virtual bool PassesDragsOn => true;

    /// <summary>Removes every listener of its click or value.</summary>
    public abstract void ClearListeners();

    public void OnPointerDown(Touch touch)
    {
        if (heldBy is not null)
            return;

        heldBy = touch.Id;
        scrollView = PassesDragsOn ? SceneObject.FindAbove<ScrollView>() : null;
        scrollView?.OnPointerDown(touch);
        IsPressed = IsInteractable;
        Follow(touch);
    }

    public void OnDrag(Touch touch)
    {
        if (heldBy != touch.Id)
            return;

        scrollView?.OnDrag(touch);
        if (scrollView is { IsDragged: true })
            IsPressed = false;
        Follow(touch);
    }

    public void OnPointerUp(Touch touch)
    {
        if (heldBy != touch.Id)
            return;

        var isClick = IsPressed && IsInteractable && !touch.WasCancelled && Rect.ContainsScreenPoint(touch.Position);
        heldBy = null;
        IsPressed = false;
        scrollView?.OnPointerUp(touch);
        if (isClick && !IsInDeafGroup(Transform))
            Click();
    }

    protected override void OnActivate() => OnLookChanged?.Invoke();

    protected override void OnDeactivate() => IsPressed = false;

    private protected virtual void Click()
    {
    }

    private protected virtual void HoldAt(Vector2 screenPoint)
    {
    }

    /// <summary>Stores a value that shows, and says whether it was new.</summary>
    private protected bool Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;

        property = value;
        OnLookChanged?.Invoke();
        return true;
    }

    /// <summary>A screen may have begun to fade away under a held finger.</summary>
    private static bool IsInDeafGroup(Transform? transform) =>
        transform is not null
        && ((transform.SceneObject.TryGet(out CanvasGroup? group) && !group.CatchesPointer)
            || IsInDeafGroup(transform.Parent));

    private void Follow(Touch touch)
    {
        if (IsPressed)
            HoldAt(touch.Position);
    }
}
