using Quorvane.GameState;

namespace Quorvane.Harness;

/// <summary>
/// One launch of the game under inspection, with stalls and resizes. When its time is up, the running frame
/// throws an <see cref="OperationCanceledException"/>, so the game is stopped in the middle of whatever is done to it.
/// </summary>
public sealed class Launch
{
    private const int FramesPerStall = 600;
    private const int FramesPerResize = 3000;

    private Type? lastState;

    public Launch(RunningGame game, Dice dice, Tally tally, Gauge heap, int? worth = null)
    {
        (Game, Dice, Tally) = (game, dice, tally);
        game.Host.RunUntil(() => game.State is { } state && state != typeof(EnterImmediatePlayState));
        Cafe = new CafeView(game);
        Inspector = new Inspector(Cafe, heap, worth);
        Bot = new Bot(game);
        Fingers = new Fingers(game, dice);
        game.Host.OnFrameRun += AfterFrame;
    }

    public RunningGame Game { get; }

    public Dice Dice { get; }

    public Tally Tally { get; }

    public CafeView Cafe { get; }

    public Inspector Inspector { get; }

    public Bot Bot { get; set; }

    public Fingers Fingers { get; }

    /// <summary>The game time at which the game is stopped.</summary>
    public double StopsAt { get; set; } = double.PositiveInfinity;

    /// <summary>Runs at least one frame.</summary>
    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>Runs at least one frame, and says whether the condition came true in time.</summary>
    public bool WaitUntil(Func<bool> condition, float limit)
    {
        var end = App.Clock.Time + limit;
        do
            Game.Host.RunFrames();
        while (!condition() && App.Clock.Time < end);

        return condition();
    }

    private void AfterFrame()
    {
        if (Dice.OneIn(FramesPerStall))
        {
            Game.Host.Runtime.RunFrame(Dice.Spread(0.1f, 5));
            Tally.Add("stalls");
        }

        if (Dice.OneIn(FramesPerResize))
        {
            Conditions.ResizeWindow(Dice);
            Tally.Add("resizes of the window");
        }

        if (Game.State is { } state && state != lastState)
            Tally.Add($"entries of {(lastState = state).Name}");

        if (App.Clock.Time >= StopsAt)
            throw new OperationCanceledException();
    }
}
