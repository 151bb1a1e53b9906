using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Desktop;

/// <summary>Makes things in the background before they are needed. One thread at a time may use it.</summary>
public sealed class HeadStart<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull
{
    /// <summary>More would take the processor from the frames, and need more memory at once.</summary>
    private const int Workers = 2;

    private readonly Dictionary<TKey, Lazy<TValue>> untaken = [];
    private readonly ConcurrentQueue<TKey> finished = new();

    /// <summary>Starts on the things in their order.</summary>
    public void Begin(IEnumerable<TKey> keys)
    {
        var jobs = new ConcurrentQueue<(TKey Key, Lazy<TValue> Thing)>();
        foreach (var key in keys.Where(key => !untaken.ContainsKey(key)))
            jobs.Enqueue((key, untaken[key] = new Lazy<TValue>(() => make(key))));

        for (var worker = 0; worker < Workers; worker++)
            Task.Run(Work);

        void Work()
        {
            // A failure stays in its job, and is thrown at whoever takes that.
            while (jobs.TryDequeue(out var job))
            {
                _ = job.Thing.Value;
                finished.Enqueue(job.Key);
            }
        }
    }

    /// <summary>Names a thing that can be taken without waiting.</summary>
    public bool TryFindFinished([MaybeNullWhen(false)] out TKey key)
    {
        while (finished.TryDequeue(out key))
        {
            if (untaken.ContainsKey(key))
                return true;
        }

        return false;
    }

    /// <summary>Hands a thing over. One that is under way is waited for, and any other is made on the spot.</summary>
    public TValue Take(TKey key) => untaken.Remove(key, out var thing) ? thing.Value : make(key);
}
