namespace Quorvane.UI;

/// <summary>
/// A piece of interface whose controls are live only while it is active: it binds them on activation.
/// </summary>
public abstract class ControlHolder : CanvasComponent
{
    private readonly List<Control> bound = [];

    protected void Bind(Button button, Action onClick)
    {
        button.OnClick += onClick;
        bound.Add(button);
    }

    protected void Bind<T>(ValueControl<T> control, Action<T> onChanged)
    {
        control.OnChanged += onChanged;
        bound.Add(control);
    }

    protected sealed override void OnDeactivate()
    {
        foreach (var control in bound)
            control.ClearListeners();
        bound.Clear();
    }
}
