using System.Collections.Concurrent;
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class HeadStartTests
{
    [Fact]
    public void Each_thing_is_made_once_whether_it_is_taken_early_late_or_unannounced()
    {
        var made = new ConcurrentBag<int>();
        var squares = new HeadStart<int, int>(number =>
        {
            made.Add(number);
            return number * number;
        });
        squares.Begin(Enumerable.Range(1, 50));

        List<int> taken = [squares.Take(50), squares.Take(51)];
        SpinWait.SpinUntil(TakeFinished, TimeSpan.FromSeconds(30));

        Assert.Equal(Enumerable.Range(1, 51), made.Order());
        Assert.Equal(made.Order().Select(number => number * number), taken.Order());

        bool TakeFinished()
        {
            while (squares.TryFindFinished(out var number))
                taken.Add(squares.Take(number));
            return taken.Count >= 51;
        }
    }
}
