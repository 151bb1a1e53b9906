using Quorvane.Tuneset;

namespace Quorvane.Tests;

/// <summary>A test with a game of its own: unless it brings one, an empty scene with empty preferences.</summary>
public abstract class HostedTest(HeadlessHost? host = null) : IDisposable
{
    protected static int Wallet
    {
        get => GameCurrencyProps.ImmutableValue.MoneyData;
        set => GameCurrencyProps.ImmutableValue.MoneyData = value;
    }

    protected HeadlessHost Host { get; private set; } = host ?? new();

    public virtual void Dispose() => Host.Dispose();

    /// <summary>Quits and starts again from what was saved.</summary>
    protected void Restart()
    {
        Dispose();
        Host = StartFrom(Host.Store);
    }

    protected virtual HeadlessHost StartFrom(MemoryPreferenceStore saved) => new(store: saved);

    protected long BytesAllocatedIn(float seconds)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
