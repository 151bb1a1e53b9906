/*
 * Keeps one list of waits per phase, and Resume walks the list of the phase it is given. A
 * condition that throws counts as over; its exception is parked until the resumed routine collects
 * it through Wait.GetResult. Failed routines queue separately for logging.
 */
using System.Runtime.ExceptionServices;

namespace Quorvane.Engine;

/// <summary>Holds the waiting routines and resumes them in the order in which they began to wait.</summary>
internal sealed class WaitScheduler(Clock clock)
{
    /// <summary>
    /// Indexed by the value of WaitPhase, so each phase needs its own list here.
    /// </summary>
    private readonly List<(Wait Wait, Action Resume)>[] phases = [[], [], []];
    private readonly Queue<Routine> failed = new();
    private Exception? conditionFailure;

    public int Count => phases.Sum(waiting => waiting.Count);

    public void Add(in Wait wait, Action resume) => phases[(int)wait.Phase].Add((wait, resume));

    /// <summary>Waits that begin during this pass are first looked at in the next.</summary>
    public void Resume(WaitPhase phase)
    {
        var waiting = phases[(int)phase];
        var count = waiting.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = waiting[i];
            if (IsOver(entry.Wait))
                entry.Resume();
            else if (kept++ != i)
                waiting[kept - 1] = entry;
        }

        // Kept entries have moved forward, and waits added meanwhile lie beyond count. With A, B,
        // C, D where B ends and adds E, the list is A, C, D, D, E; removing one at 3 leaves A, C,
        // D, E.
        waiting.RemoveRange(kept, count - kept);
    }

    public void ThrowIfConditionFailed()
    {
        if (conditionFailure is not { } failure)
            return;

        conditionFailure = null;
        ExceptionDispatchInfo.Throw(failure);
    }

    public void NoteFailure(Routine routine) => failed.Enqueue(routine);

    public void ReportUnobservedFailures()
    {
        while (failed.TryDequeue(out var routine))
        {
            // Awaiting the routine clears its failure, so one collected since it was queued is not
            // logged.
            if (routine.UnobservedFailure is { } failure)
                Log.Error(failure);
        }
    }

    private bool IsOver(in Wait wait)
    {
        try
        {
            return wait.IsOver(clock);
        }
        catch (Exception exception)
        {
            conditionFailure = exception;
            return true;
        }
    }
}
