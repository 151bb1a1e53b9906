/*
 * Plays seeded sessions with SoakRun and judges them by the Tally each one fills.
 */
namespace Quorvane.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Ten_minutes_of_rough_play_break_nothing(int seed)
    {
        var tally = new Tally();

        new SoakRun(seed, tally).Play(seconds: 600);

        Assert.All(["sales", "random gestures", "stalls"], what => Assert.NotEqual(0, tally[what]));
    }

    [Fact]
    public void A_seed_plays_the_same_again()
    {
        Assert.Equal(Play(), Play());

        static List<string> Play()
        {
            var tally = new Tally();
            new SoakRun(seed: 3, tally).Play(seconds: 90);
            // Lines about the heap are dropped because memory figures may differ between two runs
            // of one seed.
            return [.. tally.Lines.Where(line => !line.Contains("heap"))];
        }
    }
}
