namespace Quorvane.Harness;

/// <summary>Plays a launch until it is stopped: by turns as the bot does, and as nobody should.</summary>
internal sealed class RoughPlay
{
    /// <summary>Seconds of game time between two readings of what may have grown.</summary>
    private const float RestInterval = 420;

    /// <summary>Seconds at home after which everything that was in the air has landed.</summary>
    private const float RestTime = 12;

    private readonly Launch launch;
    private readonly Dice dice;
    private readonly ScreenAntics screens;
    private readonly Action[] turns;

    public RoughPlay(Launch launch)
    {
        (this.launch, dice, screens) = (launch, launch.Dice, new ScreenAntics(launch));
        var floor = new FloorAntics(launch);
        turns =
        [
            PlayProperly, PlayProperly, PlayProperly, PlayProperly,
            floor.Dawdle, floor.Blunder, floor.GoHome, floor.BreakOffUnload, floor.BreakOffUnload,
            floor.Fidget, floor.Fidget, floor.DitherOnPad,
            screens.MashInPlay, screens.MashWhileWalking, screens.MashSideScreen, screens.MashSideScreen,
            screens.MashOffice, screens.MashMenu,
        ];
    }

    /// <summary>The name of the turn that is being played.</summary>
    public string Doing { get; private set; } = "";

    public void PlayUntilStopped()
    {
        try
        {
            // This turn begins under the opening prompt, and perhaps under the request for a rating.
            Take(screens.MashInPlay);
            TakeTurns(dice.Between(0, RestInterval / 4));
            while (true)
            {
                Take(RestAtHome);
                launch.Inspector.Growth.CheckAtRest();
                TakeTurns(RestInterval);
            }
        }
        catch (OperationCanceledException) when (App.Clock.Time >= launch.StopsAt)
        {
            launch.Inspector.Check();
        }
    }

    private void TakeTurns(float seconds)
    {
        for (var end = App.Clock.Time + seconds; App.Clock.Time < end;)
            Take(dice.Pick(turns));
    }

    private void Take(Action turn)
    {
        Doing = turn.Method.Name;
        launch.Tally.Add($"turns of {Doing}");
        Conditions.ChangeFrameRate(launch.Game, dice);
        Conditions.ChangeAnswers(launch.Game.Services, dice);
        turn();
        WayBack.ToPlay(launch);
    }

    private void PlayProperly()
    {
        // Money that is left in the wallet is for the random taps to spend.
        launch.Bot.Buys = dice.OneIn(2);
        launch.Bot.Play(dice.Spread(3, 180));
    }

    private void RestAtHome()
    {
        WayBack.ToCafe(launch);
        launch.Bot.EnterHouse();
        launch.Wait(RestTime);

        // The ways that the bot remembers would pass for a leak.
        launch.Bot = new Bot(launch.Game);
    }
}
