/*
 * Passes presses of its one button on as an event, bound on activation.
 */
namespace Quorvane.UI.Widget;

/// <summary>A lone start button.</summary>
public sealed class StartWidget(Button startButton) : ControlHolder
{
    public event Action? OnStartGame;

    protected override void OnActivate() => Bind(startButton, () => OnStartGame?.Invoke());
}
