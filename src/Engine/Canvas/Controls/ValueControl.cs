namespace Quorvane.Engine;

/// <summary>A control that holds a value and reports every change of it, whoever made the change.</summary>
public abstract class ValueControl<T>(T initialValue) : Control
{
    private T current = initialValue;

    public event Action<T>? OnChanged;

    public T Value
    {
        get => current;
        set
        {
            if (Change(ref current, Constrain(value)))
                OnChanged?.Invoke(current);
        }
    }

    public override int ListenerCount => OnChanged.HandlerCount;

    public override void ClearListeners() => OnChanged = null;

    private protected virtual T Constrain(T value) => value;
}
