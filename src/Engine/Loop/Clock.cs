namespace Quorvane.Engine;

/// <summary>Game time. It moves only when the host runs a frame, so a run can be replayed exactly.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>After a stall the game loses time instead of racing to catch up.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Absorbs the rounding of summed frame times, so that a due moment is never a frame late.</summary>
    internal const double Tolerance = 1e-5;

    private double unstepped;

    /// <summary>How fast game time runs: 0 pauses it.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of game time that this frame covers.</summary>
    public float FrameTime { get; private set; }

    /// <summary>Seconds that this frame really took, whatever the scale.</summary>
    public float RealFrameTime { get; private set; }

    public long FrameCount { get; private set; }
    public long StepCount { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    internal float StepFraction => Math.Clamp((float)(unstepped / FixedStep), 0, 1);

    internal bool IsInStep { get; private set; }

    internal void BeginFrame(float realSeconds)
    {
        RealFrameTime = realSeconds;
        FrameTime = MathF.Min(realSeconds, LongestFrame) * Scale;
        Time += FrameTime;
        unstepped += FrameTime;
        FrameCount++;
    }

    internal bool TryBeginStep()
    {
        IsInStep = unstepped + Tolerance >= FixedStep;
        if (IsInStep)
        {
            unstepped -= FixedStep;
            StepCount++;
        }

        return IsInStep;
    }
}
