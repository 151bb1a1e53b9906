/*
 * Plays frames against a FramePacer on a simulated clock, so no test really waits. Play moves the
 * clock to the time a frame is due, adds some lateness, begins the frame and then adds its work.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class FramePacerTests
{
    private readonly FramePacer pacer = new();
    /// <summary>
    /// A fixed seed gives the same lateness in each run.
    /// </summary>
    private readonly Random random = new(1);
    private double now = 10;

    /// <summary>
    /// A target of 0 follows the display, and one above the refresh rate is held to it.
    /// </summary>
    [Theory]
    [InlineData(60, 60, 60)]
    [InlineData(30, 60, 30)]
    [InlineData(60, 144, 60)]
    [InlineData(0, 144, 144)]
    [InlineData(120, 60, 60)]
    public void Frames_keep_the_rate_and_are_even_though_the_timer_wakes_late(int target, double refresh, double rate)
    {
        pacer.SetRates(target, refresh);
        var start = now;

        var frames = Play(count: 1000, work: 0.002, lateness: 0.001);

        Assert.InRange(frames.Length / (now - start) / rate, 0.99, 1.01);
        Assert.All(frames, seconds => Assert.InRange(seconds * rate, 0.98, 1.02));
    }

    /// <summary>
    /// Both are longer than the 0.0167 seconds of a frame at 60 a second.
    /// </summary>
    [Theory]
    [InlineData(0.0185)]
    [InlineData(0.05)]
    public void Game_time_keeps_up_with_real_time_on_a_slow_machine(double work)
    {
        var start = now;

        var frames = Play(count: 1000, work);

        Assert.Equal(now - start, frames.Sum(), tolerance: 0.06);
    }

    [Fact]
    public void A_stall_is_one_long_frame_and_no_burst_follows()
    {
        Play(count: 1, work: 2);
        var start = now;

        var frames = Play(count: 10, work: 0);

        Assert.Equal(2, frames[0], tolerance: 0.01);
        // The first of the ten frames is overdue and begins at once, which leaves nine waits.
        Assert.Equal(9 / 60.0, now - start, tolerance: 0.002);
    }

    [Fact]
    public void Time_spent_minimised_does_not_count()
    {
        Play(count: 1, work: 300);

        pacer.Pause();

        Assert.Equal(1 / 60f, pacer.BeginFrame(now), tolerance: 1e-4f);
    }

    private float[] Play(int count, double work, double lateness = 0)
    {
        var frames = new float[count];
        for (var i = 0; i < count; i++)
        {
            // A clock already past the due time does not wait.
            now = Math.Max(now, pacer.Due) + random.NextDouble() * lateness;
            frames[i] = pacer.BeginFrame(now);
            now += work;
        }

        return frames;
    }
}
