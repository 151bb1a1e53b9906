namespace Quorvane.UI;

/// <summary>Swallows every press while it is on.</summary>
public sealed class InvisibleBlocker : Overlay
{
    public void EnableBlocker() => SwitchOn();

    public void DisableBlocker() => SwitchOff();
}
