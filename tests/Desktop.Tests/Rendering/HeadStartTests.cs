using System.Collections.Concurrent;
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class HeadStartTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void Each_thing_is_made_once_whether_it_is_taken_early_late_or_unannounced()
    {
        var made = new ConcurrentBag<int>();
        var squares = new HeadStart<int, int>(
            number =>
            {
                made.Add(number);
                return number * number;
            },
            mostAhead: 4);
        squares.Begin(Enumerable.Range(1, 25), Enumerable.Range(26, 25));

        List<int> taken = [squares.Take(50), squares.Take(51)];
        Assert.True(SpinWait.SpinUntil(() => TakeFinished(squares, taken) >= 51, Patience));

        Assert.Equal(Enumerable.Range(1, 51), made.Order());
        Assert.Equal(made.Order().Select(number => number * number), taken.Order());
    }

    /// <summary>What is wanted soon is all made at once; what may be wanted later waits for room.</summary>
    [Fact]
    public void Only_a_few_of_the_things_wanted_later_are_made_ahead_of_the_taker()
    {
        const int Soon = 10;
        const int MostAhead = 3;
        var (made, taken, mostUntaken, gate) = (0, 0, 0, new Lock());
        var numbers = new HeadStart<int, int>(
            number =>
            {
                lock (gate)
                    mostUntaken = Math.Max(mostUntaken, ++made - taken);
                Thread.Sleep(number % 3);
                return number;
            },
            MostAhead);
        numbers.Begin(Enumerable.Range(0, Soon), Enumerable.Range(Soon, 40));

        Assert.True(SpinWait.SpinUntil(() => Made() >= Soon + MostAhead, Patience));
        Thread.Sleep(100);
        Assert.Equal(Soon + MostAhead, Made());

        var all = new List<int>();
        for (var number = 0; number < Soon; number++)
            all.Add(Take(number));
        lock (gate)
            mostUntaken = 0;
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                while (numbers.TryFindFinished(out var number))
                    all.Add(Take(number));
                return all.Count == 50;
            },
            Patience));

        Assert.InRange(mostUntaken, 1, MostAhead);
        Assert.Equal(Enumerable.Range(0, 50), all.Order());

        int Made()
        {
            lock (gate)
                return made;
        }

        // Counted before the take, which gives the room back.
        int Take(int number)
        {
            lock (gate)
                taken++;
            return numbers.Take(number);
        }
    }

    /// <summary>
    /// With room for one, the last is taken before it is begun and the first once it is finished; the taker and the
    /// background race for the others, so some are waited for while they are under way and some are made on the spot.
    /// Each gives its room back, so what is begun after them is made ahead again.
    /// </summary>
    [Fact]
    public async Task A_take_never_waits_for_room_so_anything_can_be_taken_in_any_order()
    {
        var made = new ConcurrentBag<int>();
        var numbers = new HeadStart<int, int>(
            number =>
            {
                made.Add(number);
                Thread.Sleep(2);
                return number;
            },
            mostAhead: 1);
        numbers.Begin([], Enumerable.Range(0, 20));
        Assert.True(SpinWait.SpinUntil(() => numbers.TryFindFinished(out _), Patience));

        int[] order = [19, .. Enumerable.Range(0, 19)];
        var taken = await Task.Run(() => order.Select(numbers.Take).ToList()).WaitAsync(Patience);

        Assert.Equal(order, taken);
        Assert.Equal(Enumerable.Range(0, 20), made.Order());

        numbers.Begin([], [20]);
        Assert.True(SpinWait.SpinUntil(() => numbers.TryFindFinished(out _), Patience));
    }

    /// <summary>Every third thing fails, both of those wanted soon and of those made ahead with room for one.</summary>
    [Fact]
    public void A_failure_is_thrown_at_its_taker_and_the_others_still_come()
    {
        var numbers = new HeadStart<int, int>(
            number => number % 3 == 0 ? throw new InvalidOperationException($"No {number}") : number,
            mostAhead: 1);
        numbers.Begin(Enumerable.Range(0, 6), Enumerable.Range(6, 12));

        var (taken, failed) = (new List<int>(), new List<int>());
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                while (numbers.TryFindFinished(out var number))
                {
                    try
                    {
                        taken.Add(numbers.Take(number));
                    }
                    catch (InvalidOperationException failure)
                    {
                        Assert.Equal($"No {number}", failure.Message);
                        failed.Add(number);
                    }
                }

                return taken.Count + failed.Count == 18;
            },
            Patience));

        Assert.Equal(Enumerable.Range(0, 18).Where(number => number % 3 != 0), taken.Order());
        Assert.Equal([0, 3, 6, 9, 12, 15], failed.Order());
    }

    private static int TakeFinished(HeadStart<int, int> squares, List<int> taken)
    {
        while (squares.TryFindFinished(out var number))
            taken.Add(squares.Take(number));
        return taken.Count;
    }
}
