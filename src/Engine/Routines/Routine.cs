using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Quorvane.Engine;

/// <summary>
/// What an async method of the game returns. It runs inside its call up to its first <see cref="Wait"/> and is
/// resumed by the loop. Start one with <c>_ = Name();</c>: a failure that nobody awaits is logged, unless it is a
/// cancellation.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public sealed class Routine : ILoopAwaiter
{
    private Action? awaiting;

    internal Routine() => Runtime.Current.StartsAndEnds++;

    public bool IsCompleted { get; private set; }

    internal Action? Resume { get; set; }
    internal Exception? UnobservedFailure { get; private set; }

    public Routine GetAwaiter() => this;

    public void OnCompleted(Action continuation) => awaiting += continuation;

    public void GetResult()
    {
        if (UnobservedFailure is not { } failure)
            return;

        UnobservedFailure = null;
        ExceptionDispatchInfo.Throw(failure);
    }

    internal void Finish(Exception? failure)
    {
        Runtime.Current.StartsAndEnds++;
        IsCompleted = true;
        Resume = null;
        UnobservedFailure = failure;
        if (failure is not (null or OperationCanceledException))
            Runtime.Current.Waits.NoteFailure(this);
        awaiting?.Invoke();
    }
}
