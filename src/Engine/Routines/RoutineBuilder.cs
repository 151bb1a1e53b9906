/*
 * Connects the state machine of an async method to its Routine: Start runs it to the first wait,
 * each wait is handed a delegate that continues it, and the end or an exception goes to Finish.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>
/// The compiler's side of a <see cref="Routine"/>. A routine allocates when it starts, never when it waits.
/// </summary>
public readonly struct RoutineBuilder
{
    private RoutineBuilder(Routine routine) => Task = routine;

    public Routine Task { get; }

    public static RoutineBuilder Create() => new(new Routine());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetResult() => Task.Finish(null);

    public void SetException(Exception exception) => Task.Finish(exception);

    public void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    /// <summary>
    /// The first wait boxes the machine and keeps its MoveNext in Resume; later waits reuse that
    /// delegate, so they continue the same box with its current state.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ILoopAwaiter
        where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(Task.Resume ??= ((IAsyncStateMachine)machine).MoveNext);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ILoopAwaiter
        where TMachine : IAsyncStateMachine =>
        AwaitOnCompleted(ref awaiter, ref machine);
}
