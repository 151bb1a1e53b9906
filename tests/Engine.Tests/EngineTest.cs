namespace Quorvane.Tests;

/// <summary>An empty scene on a clock that moves one fixed step a frame.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();
    protected List<string> Diary { get; } = [];

    public void Dispose() => Host.Dispose();
}
