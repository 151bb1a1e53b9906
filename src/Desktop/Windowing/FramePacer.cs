namespace Quorvane.Desktop;

/// <summary>Says when each frame is due and how much time it covers. Times are seconds on a steady clock.</summary>
public sealed class FramePacer
{
    /// <summary>A target this close to a whole number of refreshes, as 60 is to 59.94, means that number.</summary>
    private const double SameRate = 0.02;

    /// <summary>At the display's own rate the timer runs a little fast, so that vsync sets the pace.</summary>
    private const double AheadOfVsync = 0.995;

    /// <summary>A frame whose length is off by less than this share was on time, and only measured unevenly.</summary>
    private const double OnTime = 0.25;

    /// <summary>The share of the difference between real and game time that each frame makes up.</summary>
    private const double CatchUp = 0.05;

    private double period = 1 / 60.0;
    private double timerPeriod = 1 / 60.0;
    private double? lastStart;
    private double owed;

    /// <summary>The next frame should not begin before this.</summary>
    public double Due { get; private set; }

    /// <param name="targetRate">0 or less is the display's rate, which is also the highest.</param>
    public void SetRates(int targetRate, double refreshRate)
    {
        var refreshes = targetRate > 0 ? Math.Max(1, refreshRate / targetRate) : 1;
        if (Math.Abs(refreshes / Math.Round(refreshes) - 1) < SameRate)
            refreshes = Math.Round(refreshes);

        period = refreshes / refreshRate;
        timerPeriod = refreshes == 1 ? period * AheadOfVsync : period;
    }

    /// <summary>Gives the seconds that the frame covers: even from frame to frame, and true in their sum.</summary>
    public float BeginFrame(double now)
    {
        var measured = now - lastStart ?? period;
        lastStart = now;

        // Waking a little late does not delay the next frame, but lost frames are not made up in a burst.
        Due = (now - Due < period / 2 ? Due : now) + timerPeriod;

        var seconds = Math.Abs(measured - period) < period * OnTime ? period : measured;
        seconds = Math.Max(0, seconds + owed * CatchUp);
        owed += measured - seconds;
        return (float)seconds;
    }

    /// <summary>The time until the next frame does not count.</summary>
    public void Pause() => lastStart = null;
}
