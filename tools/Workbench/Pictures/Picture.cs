using Quorvane.Desktop;

namespace Quorvane.Workbench;

/// <summary>A moment worth looking at, and the code that brings it about.</summary>
internal sealed record Picture(string Name, Action<HeadlessHost> Stage)
{
    public PixelSize Size { get; init; } = new(720, 1280);

    /// <summary>Starts the game that the picture is of; an empty scene unless it says otherwise.</summary>
    public Func<HeadlessHost> Start { get; init; } = () => new HeadlessHost();
}
