using Quorvane.Tuneset;

namespace Quorvane.Tests;

/// <summary>An empty scene on a device whose services do as the test says.</summary>
public abstract class ServiceTest : HostedTest
{
    protected ServiceTest() : this(new ScriptedServices())
    {
    }

    private ServiceTest(ScriptedServices services) : base(new(services: services)) => Services = services;

    protected static bool IsAdFree => IAPData.ImmutableValue.IsAdsPurchased;

    protected ScriptedServices Services { get; }

    /// <summary>The events that the test has heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    /// <summary>Does something and lets every answer to it arrive.</summary>
    protected void Settle(Action request)
    {
        request();
        Host.Run(1);
    }
}
