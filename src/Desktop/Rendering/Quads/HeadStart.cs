using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Desktop;

/// <summary>
/// Makes things in the background before they are needed: those wanted soon as fast as it can, the others only a few
/// ahead of whoever takes them. One thread at a time may use it.
/// </summary>
/// <param name="mostAhead">
/// How many of the things that may be wanted later can be under way, or made and not yet taken, at once. The
/// background waits for more to be taken, holding no thread: a thing made long before it is taken would only lie in
/// memory, beside whatever the taker is busy with meanwhile.
/// </param>
public sealed class HeadStart<TKey, TValue>(Func<TKey, TValue> make, int mostAhead) where TKey : notnull
{
    /// <summary>More would take the processor from the frames.</summary>
    private const int Workers = 2;

    private readonly Dictionary<TKey, Job> untaken = [];
    private readonly ConcurrentQueue<TKey> finished = new();
    private readonly SemaphoreSlim room = new(mostAhead);

    /// <summary>Starts on the things in their order, those wanted soon first.</summary>
    public void Begin(IEnumerable<TKey> soon, IEnumerable<TKey> later)
    {
        var wanted = Plan(soon, room: null);
        var ahead = Plan(later, room);
        for (var worker = 0; worker < Math.Min(Workers, wanted.Count + ahead.Count); worker++)
            Task.Run(() => Work(wanted, ahead));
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
    public TValue Take(TKey key) => untaken.Remove(key, out var job) ? job.Take() : make(key);

    private ConcurrentQueue<Job> Plan(IEnumerable<TKey> keys, SemaphoreSlim? room)
    {
        var jobs = new ConcurrentQueue<Job>();
        foreach (var key in keys.Where(key => !untaken.ContainsKey(key)))
            jobs.Enqueue(untaken[key] = new Job(key, make, room));
        return jobs;
    }

    private async Task Work(ConcurrentQueue<Job> wanted, ConcurrentQueue<Job> ahead)
    {
        while (wanted.TryDequeue(out var job))
            Finish(job);

        while (true)
        {
            await room.WaitAsync().ConfigureAwait(false);
            if (!ahead.TryDequeue(out var job))
            {
                room.Release();
                return;
            }

            Finish(job);
        }
    }

    private void Finish(Job job)
    {
        if (job.Finish())
            finished.Enqueue(job.Key);
    }

    /// <param name="room">Held from when the job is begun until its thing is taken; none for one wanted soon.</param>
    private sealed class Job(TKey key, Func<TKey, TValue> make, SemaphoreSlim? room)
    {
        private const int Waiting = 0;
        private const int Finished = 1;
        private const int Taken = 2;

        /// <summary>A failure is kept in it, and thrown at whoever takes the thing.</summary>
        private readonly Lazy<TValue> thing = new(() => make(key));

        private int state = Waiting;

        public TKey Key => key;

        /// <summary>Makes the thing, unless the taker has; gives whether it now waits to be taken.</summary>
        public bool Finish()
        {
            try
            {
                _ = thing.Value;
            }
            catch (Exception)
            {
                // The taker gets it.
            }

            var isWaiting = Interlocked.CompareExchange(ref state, Finished, Waiting) == Waiting;
            if (!isWaiting)
                room?.Release();
            return isWaiting;
        }

        public TValue Take()
        {
            if (Interlocked.Exchange(ref state, Taken) == Finished)
                room?.Release();
            return thing.Value;
        }
    }
}
