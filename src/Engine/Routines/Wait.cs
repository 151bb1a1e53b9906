namespace Quorvane.Engine;

/// <summary>
/// What routines await. A wait never ends inside the call that starts it. Cancellation, and a failure of its
/// condition, are thrown from the wait when the loop next looks at it.
/// </summary>
public readonly struct Wait : ILoopAwaiter
{
    private readonly CancellationToken cancellation;
    private readonly Func<bool>? condition;
    private readonly double dueTime;
    private readonly long dueFrame;
    private readonly long dueStep;

    private Wait(
        WaitPhase phase,
        CancellationToken cancellation,
        Func<bool>? condition = null,
        double dueTime = 0,
        long dueFrame = 0,
        long dueStep = 0)
    {
        Phase = phase;
        this.cancellation = cancellation;
        this.condition = condition;
        this.dueTime = dueTime;
        this.dueFrame = dueFrame;
        this.dueStep = dueStep;
    }

    public bool IsCompleted => false;

    internal WaitPhase Phase { get; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds, CancellationToken cancellation = default) =>
        new(WaitPhase.Frame, cancellation, dueTime: App.Clock.Time + seconds - Clock.Tolerance);

    /// <summary>Until a condition, which is tested once a frame, holds.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken cancellation = default) =>
        new(WaitPhase.Frame, cancellation, condition);

    public static Wait NextFrame(CancellationToken cancellation = default) =>
        new(WaitPhase.Frame, cancellation, dueFrame: App.Clock.FrameCount + 1);

    public static Wait NextFixedStep(CancellationToken cancellation = default) =>
        new(WaitPhase.FixedStep, cancellation, dueStep: App.Clock.StepCount + 1);

    /// <summary>Until a condition, which is tested at the very end of every fixed step, holds.</summary>
    public static Wait UntilAtStepEnd(Func<bool> condition, CancellationToken cancellation = default) =>
        new(WaitPhase.EndOfStep, cancellation, condition);

    /// <summary>For work that is done off the game thread; its result comes back in the per-frame update.</summary>
    public static BackgroundWait<T> For<T>(Task<T> work) => new(work);

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Runtime.Current.Waits.Add(this, continuation);

    public void GetResult()
    {
        Runtime.Current.Waits.ThrowIfConditionFailed();
        cancellation.ThrowIfCancellationRequested();
    }

    internal bool IsOver(Clock clock) =>
        cancellation.IsCancellationRequested
        || (condition?.Invoke()
            ?? (clock.Time >= dueTime && clock.FrameCount >= dueFrame && clock.StepCount >= dueStep));
}
