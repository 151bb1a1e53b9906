/*
 * Flips its value on each click, and the inherited setter reports the change.
 */
namespace Quorvane.Engine;

public sealed class Toggle(bool isOn = false) : ValueControl<bool>(isOn)
{
    private protected override void Click() => Value = !Value;
}
