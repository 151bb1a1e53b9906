using Quorvane.Content;
using Quorvane.Tuneset;

namespace Quorvane.Harness;

/// <summary>
/// Plays the real game roughly for a while, through many restarts, and checks it throughout. The seed decides
/// everything, the stored progress that it starts from included, so a fault can be played again.
/// </summary>
public sealed class SoakRun(int seed, Tally tally)
{
    /// <summary>Seeds in a row start this many pads apart, the first of them from an empty save.</summary>
    private const int PadsPerSeed = 4;

    private const int MostStages = 2;
    private const int MostMoney = 6000;

    private readonly Dice dice = new(seed);
    private readonly MemoryPreferenceStore store = new();
    private readonly Gauge heap = NothingGrows.NewHeapGauge();
    private int? worth;

    /// <summary>Seconds of game time so far.</summary>
    public double Played { get; private set; }

    public int Launches { get; private set; }

    public int PadsAtStart { get; } = (int)((uint)(seed - 1) * PadsPerSeed % (Cafe.PadOrder.Count + 1));

    public int PadsBought { get; private set; }

    /// <summary>Throws a <see cref="SoakFault"/> that names the seed and the moment.</summary>
    public void Play(double seconds)
    {
        while (Played < seconds)
            PlayOneLaunch(Math.Min(dice.OneIn(2) ? dice.Spread(1, 120) : dice.Between(300, 2400), seconds - Played));
    }

    private void PlayOneLaunch(double seconds)
    {
        using var game = new RunningGame(store, dice.UpTo(int.MaxValue - 1));
        RoughPlay? play = null;
        Arrange(game);
        try
        {
            var launch = new Launch(game, dice, tally, heap, worth) { StopsAt = seconds };
            play = new RoughPlay(launch);
            play.PlayUntilStopped();
            Record(launch);
        }
        catch (Exception exception)
        {
            var report = exception is SoakFault ? exception.Message : $"{exception}";
            throw new SoakFault($"Seed {seed} failed during {play?.Doing}, {Describe(game)}:\n{report}");
        }
    }

    private string Describe(RunningGame game) =>
        $"at {TimeSpan.FromSeconds((int)(Played + App.Clock.Time))} in launch {Launches}, "
        + $"at {1 / game.Host.FrameSeconds:0} frames a second, in {game.State?.Name}";

    private void Arrange(RunningGame game)
    {
        game.Host.Device.Family = dice.Pick(Enum.GetValues<DeviceFamily>());
        Conditions.ChangeAnswers(game.Services, dice);
        if (dice.OneIn(3))
            Conditions.SlowDownUnloads(game.Host.Resources);

        if (dice.OneIn(3))
            Conditions.CrowdAds(game.Host.Resources);

        if (Launches++ > 0 || PadsAtStart == 0)
            return;

        game.WithProgress(PadsAtStart, stages: PadsAtStart > Cafe.PadOrder.Count / 2 ? dice.UpTo(MostStages) : 0);
        game.Money = dice.UpTo(MostMoney);
    }

    private void Record(Launch launch)
    {
        var inspector = launch.Inspector;
        worth = inspector.Money.Worth;
        Played += App.Clock.Time;
        PadsBought = ProductActivatorSettings.ImmutableValue.GetProductActivatorLevel();
        tally.Add("launches");
        tally.Add("frames", App.Clock.FrameCount);
        tally.Add("sales", inspector.Bills.Sales);
        tally.Add("money paid in", inspector.Money.PaidIn);
        tally.Add("money dropped by overfull piles", inspector.Money.Dropped);
        tally.Add("ads shown", launch.Game.Services.Ads.OpenedCount);
        foreach (var gauge in inspector.Growth.Gauges)
            tally.KeepHighest($"most growth at rest, in {gauge.Name}", gauge.Growth);
    }
}
