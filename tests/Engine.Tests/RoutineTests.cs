/*
 * Checks how routines start, wait, fail, get cancelled and return from other threads. Brew is the
 * shared subject: it notes its start, waits one second and notes its end. A routine runs within
 * the call up to its first unfinished wait, and the host's frames resume it from there, so the
 * tests compare the Diary before and after running frames.
 */
namespace Quorvane.Tests;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void A_routine_runs_inside_its_call_and_goes_on_when_its_time_has_come()
    {
        var routine = Brew(CancellationToken.None);
        Assert.Equal(["start"], Diary);

        Assert.Equal(1, Host.RunUntil(() => routine.IsCompleted), 0.001f);
        Assert.Equal(["start", "done"], Diary);
    }

    [Fact]
    public void Cancellation_is_thrown_from_the_wait_and_reaches_whoever_awaits()
    {
        using var cancellation = new CancellationTokenSource();
        _ = Outer();

        cancellation.Cancel();
        // Cancelling does not resume the routine on the spot; the exception comes out of the wait
        // in the next frame, passes through Brew and is caught in Outer.
        Assert.Equal(["start"], Diary);
        Host.RunFrames();

        Assert.Equal(["start", "cancelled"], Diary);

        async Routine Outer()
        {
            try
            {
                await Brew(cancellation.Token);
            }
            catch (OperationCanceledException)
            {
                Diary.Add("cancelled");
            }
        }
    }

    [Fact]
    public void An_owned_routine_ends_silently_with_its_objects_activity()
    {
        var owner = Host.Root.AddChild("Owner").Add(new Probe([]));
        _ = Brew(owner.WhileActive);

        // Switching off cancels the token for good, so switching on again must not revive the
        // wait. The routine leaves no log entry although nobody catches its cancellation.
        owner.SceneObject.IsActive = false;
        owner.SceneObject.IsActive = true;
        Host.Run(2);

        Assert.Equal(["start"], Diary);
        Assert.Empty(Host.Log.Errors);
        Assert.Equal(0, Host.Runtime.RoutineCount);
    }

    [Fact]
    public void A_failure_is_logged_only_if_nobody_catches_it()
    {
        _ = Fail("unobserved");
        // The same kind of failure, but awaited inside a try block, so the one logged error must
        // be the other.
        _ = Catch();

        Host.RunFrames(2);

        Assert.Contains("unobserved", Assert.Single(Host.Log.Errors));
        Assert.Equal(["observed"], Diary);

        static async Routine Fail(string message) =>
            await Wait.Until(() => throw new InvalidOperationException(message));

        async Routine Catch()
        {
            try
            {
                await Fail("observed");
            }
            catch (InvalidOperationException exception)
            {
                Diary.Add(exception.Message);
            }
        }
    }

    [Fact]
    public void A_background_result_comes_back_on_the_game_thread()
    {
        var work = new TaskCompletionSource<string>();
        var gameThread = Environment.CurrentManagedThreadId;
        _ = Fetch();

        var worker = new Thread(() => work.SetResult("answer"));
        worker.Start();
        // Once the worker has ended, the result is certainly there, so the empty Diary proves that
        // the continuation waits for a frame.
        worker.Join();
        Assert.Empty(Diary);
        Host.RunFrames();

        Assert.Equal([$"answer on {gameThread}"], Diary);

        async Routine Fetch() => Diary.Add($"{await Wait.For(work.Task)} on {Environment.CurrentManagedThreadId}");
    }

    [Fact]
    public void Waiting_allocates_nothing()
    {
        _ = Idle();
        // Warm-up frames take any one-time allocations out of the measurement.
        Host.RunFrames(10);

        // This counter only grows and covers just the calling thread, the one that runs the
        // frames, so a collection in between cannot hide an allocation.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunFrames(100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static async Routine Idle()
        {
            while (true)
                await Wait.NextFrame();
        }
    }

    private async Routine Brew(CancellationToken cancellation)
    {
        Diary.Add("start");
        await Wait.Seconds(1, cancellation);
        Diary.Add("done");
    }
}
