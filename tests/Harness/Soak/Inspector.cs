namespace Quorvane.Harness;

/// <summary>Checks every invariant of a game that has begun, whoever runs its frames.</summary>
public sealed class Inspector
{
    /// <summary>Seconds of game time from one round of checks to the next.</summary>
    private const float Interval = 0.1f;

    private readonly RecordedLog log;
    private readonly Invariant[] invariants;
    private double nextRound;

    /// <param name="worth">The <see cref="MoneyAddsUp.Worth"/> with which the last launch ended.</param>
    public Inspector(CafeView cafe, Gauge heap, int? worth = null)
    {
        log = cafe.Game.Host.Log;
        Money = new MoneyAddsUp(cafe, worth);
        Bills = new EveryItemIsPaidFor(cafe);
        Growth = new NothingGrows(cafe, heap);
        invariants =
        [
            new NothingIsHushedUp(log),
            new NoErrorIsLogged(cafe.Game),
            Money,
            Bills,
            new StacksMatchTheirSlots(cafe),
            new SlotsAreInOnePlace(cafe),
            new QueueMatchesItsCustomers(cafe),
            new SeatsAreHeldBySomeone(cafe),
            new NoFoodStarves(cafe),
            new NobodyIsStuck(cafe),
            new PlayerIsInBounds(cafe),
            Growth,
        ];
        cafe.Game.Host.OnFrameRun += CheckIfDue;
    }

    public MoneyAddsUp Money { get; }

    public EveryItemIsPaidFor Bills { get; }

    public NothingGrows Growth { get; }

    public void Check()
    {
        nextRound = App.Clock.Time + Interval;
        foreach (var invariant in invariants)
            invariant.Check();

        log.Clear();
    }

    private void CheckIfDue()
    {
        if (App.Clock.Time >= nextRound)
            Check();
    }
}
