using Quorvane.Tuneset;

namespace Quorvane.Tests;

/// <summary>An empty scene on a device whose services do as the test says.</summary>
public abstract class ServiceTest : IDisposable
{
    protected ServiceTest() => Host = new HeadlessHost(services: Services);

    protected static bool IsAdFree => IAPData.ImmutableValue.IsAdsPurchased;

    protected ScriptedServices Services { get; } = new();
    protected HeadlessHost Host { get; }

    /// <summary>The events that the test has heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose() => Host.Dispose();

    /// <summary>Does something and lets every answer to it arrive.</summary>
    protected void Settle(Action request)
    {
        request();
        Host.Run(1);
    }
}
