using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>State for a static class that starts afresh with every run of the game in a process.</summary>
public sealed class PerRun<T> where T : class, new()
{
    private readonly ConditionalWeakTable<Runtime, T> values = [];

    public T Value => values.GetOrCreateValue(Runtime.Current);
}
