namespace Quorvane.Engine;

/// <summary>Tweens on one timeline, played and killed as one. It does not loop.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(Tween Tween, float Start)> steps = [];

    internal TweenSequence() : base(0)
    {
    }

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Next(Tween tween) => Place(tween, Duration);

    /// <summary>Plays a tween together with the one added last.</summary>
    public TweenSequence Alongside(Tween tween) => Place(tween, steps.Count > 0 ? steps[^1].Start : 0);

    public TweenSequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    private protected override void Show(double time)
    {
        foreach (var (tween, start) in steps)
        {
            if (IsPlaying && time >= start)
                tween.Seek(time - start);
        }
    }

    private TweenSequence Place(Tween tween, float start)
    {
        Runtime.Current.Tweens.Remove(tween);
        steps.Add((tween, start));
        Duration = MathF.Max(Duration, start + tween.Duration);
        return this;
    }
}
