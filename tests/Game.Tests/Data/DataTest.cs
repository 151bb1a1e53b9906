namespace Quorvane.Tests;

/// <summary>An empty scene in a game whose preferences start empty.</summary>
public abstract class DataTest : IDisposable
{
    protected HeadlessHost Host { get; private set; } = new();

    public void Dispose() => Host.Dispose();

    /// <summary>Quits and starts again from what was saved.</summary>
    protected void Restart()
    {
        Host.Dispose();
        Host = new HeadlessHost(store: Host.Store);
    }
}
