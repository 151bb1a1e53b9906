namespace Quorvane.Engine;

/// <summary>A wait for a result from outside the loop; see <see cref="Wait.For"/>.</summary>
public readonly struct BackgroundWait<T>(Task<T> work) : ILoopAwaiter
{
    public bool IsCompleted => false;

    public BackgroundWait<T> GetAwaiter() => this;

    public void OnCompleted(Action continuation)
    {
        var task = work;
        Wait.Until(() => task.IsCompleted).OnCompleted(continuation);
    }

    public T GetResult() => work.GetAwaiter().GetResult();
}
