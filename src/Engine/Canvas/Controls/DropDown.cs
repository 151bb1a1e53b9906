namespace Quorvane.Engine;

/// <summary>
/// Picks one option by its index. A click opens it; its screen then shows buttons that call <see cref="Choose"/>.
/// </summary>
public sealed class DropDown(IReadOnlyList<string> options) : ValueControl<int>(0)
{
    public IReadOnlyList<string> Options => options;

    public bool IsOpen { get; set => Change(ref field, value); }

    public void Choose(int index)
    {
        IsOpen = false;
        Value = index;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        IsOpen = false;
    }

    private protected override int Constrain(int value) => Math.Clamp(value, 0, options.Count - 1);

    private protected override void Click() => IsOpen = !IsOpen;
}
