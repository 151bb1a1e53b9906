/*
 * Runs a DisplayWatch on its real timer with a made-up display, whose loss is a flag. The two
 * callbacks count looks and ends, and the test waits on those counts instead of on fixed times.
 * They run beside the test, so the shared values are read and written with Volatile and
 * Interlocked.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class DisplayWatchTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void The_game_ends_once_when_its_display_goes_and_no_look_outlives_the_watch()
    {
        var (isLost, looks, ends) = (false, 0, 0);
        using var ended = new SemaphoreSlim(0);
        var watch = new DisplayWatch(
            () =>
            {
                Interlocked.Increment(ref looks);
                return Volatile.Read(ref isLost);
            },
            () =>
            {
                Interlocked.Increment(ref ends);
                ended.Release();
            },
            TimeSpan.FromMilliseconds(5));

        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref looks) >= 5, Patience));
        Assert.Equal(0, Volatile.Read(ref ends));

        Volatile.Write(ref isLost, true);
        Assert.True(ended.Wait(Patience));
        var looksThen = Volatile.Read(ref looks);
        // Five further looks after the loss give a second end the chance to show itself.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref looks) >= looksThen + 5, Patience));
        Assert.Equal(1, Volatile.Read(ref ends));

        // The display is closed once the watch is disposed, so nothing may look at it from then on; the close
        // disposes it again.
        watch.Dispose();
        watch.Dispose();
        var looksAtDisposal = Volatile.Read(ref looks);
        // Ten times the interval, enough for a look that was still to come.
        Thread.Sleep(50);
        Assert.Equal(looksAtDisposal, Volatile.Read(ref looks));
    }
}
