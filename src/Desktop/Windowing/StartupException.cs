namespace Quorvane.Desktop;

/// <summary>The game cannot start on this machine. The message is one plain sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>Whether a window could be shown to say so. Without a display, there is nowhere to show one.</summary>
    public bool CanBeShown { get; init; } = true;
}
