namespace Quorvane.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value when it first advances, and
/// outlives the activity of what it changes. Unless told otherwise it eases out, in game time.
/// </summary>
public class Tween
{
    private readonly Action? begin;
    private readonly Action<float>? apply;
    private Ease ease = Ease.OutQuad;
    private LoopKind? loop;
    private Action? onComplete;
    private bool usesRealTime;
    private bool hasBegun;
    private double elapsed;

    internal Tween(float duration, Action? begin = null, Action<float>? apply = null)
    {
        Duration = duration;
        this.begin = begin;
        this.apply = apply;
        Runtime.Current.Tweens.Add(this);
        Runtime.Current.StartsAndEnds++;
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal float Duration { get; private protected set; }

    public static Tween Value(Func<float> get, Action<float> set, float to, float duration) =>
        Between(get, set, to, duration, float.Lerp);

    public static Tween Value(Func<int> get, Action<int> set, int to, float duration) =>
        Between(get, set, to, duration, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    /// <summary>Calls an action after some seconds, whatever happens to the caller meanwhile.</summary>
    public static Tween Delay(float seconds, Action action) => new Tween(seconds).Then(action);

    public static TweenSequence Sequence() => new();

    public Tween Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    /// <summary>Repeats until it is killed.</summary>
    public Tween Looped(LoopKind kind)
    {
        loop = kind;
        return this;
    }

    /// <summary>Keeps its pace whatever the scale of game time.</summary>
    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    /// <summary>Adds an action for when it completes.</summary>
    public Tween Then(Action? action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops it where it stands, without completing it.</summary>
    public void Kill()
    {
        if (!IsPlaying)
            return;

        Runtime.Current.Tweens.Remove(this);
        Runtime.Current.StartsAndEnds++;
        IsPlaying = false;
    }

    /// <summary>Takes it to its end at once.</summary>
    public void Complete() => Seek(Duration);

    internal static Tween Between<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend)
    {
        var from = to;
        return new Tween(duration, () => from = get(), t => set(t == 1 ? to : blend(from, to, t)));
    }

    internal void Advance(Clock clock)
    {
        try
        {
            Seek(elapsed += usesRealTime ? clock.RealFrameTime : clock.FrameTime);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Error(exception);
        }
    }

    internal void Seek(double time)
    {
        if (!IsPlaying)
            return;

        if (!hasBegun)
            begin?.Invoke();
        hasBegun = true;

        var isOver = (loop is null || Duration <= 0) && time + Clock.Tolerance >= Duration;
        Show(isOver ? Duration : time);
        if (isOver && IsPlaying)
        {
            Kill();
            onComplete?.Invoke();
        }
    }

    private protected virtual void Show(double time)
    {
        var progress = Duration > 0 ? time / Duration : 1;
        var lap = Math.Floor(progress);
        var t = (float)(progress - lap);
        apply?.Invoke(loop switch
        {
            LoopKind.Restart => ease.At(t),
            LoopKind.Yoyo => ease.At(lap % 2 == 0 ? t : 1 - t),
            LoopKind.Incremental => (float)lap + ease.At(t),
            _ => ease.At((float)progress),
        });
    }
}
