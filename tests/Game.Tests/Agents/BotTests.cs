/*
 * Plays the running game through a bot and checks that it makes progress without logged failures.
 * Each playing test creates its own RunningGame, sets money or progress, and lets the bot walk,
 * enter rooms or play until a condition holds. The last test needs no game and checks how Pace
 * judges a list of purchases.
 */
using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

public sealed class BotTests
{
    [Fact]
    public void The_bot_follows_the_arrows_and_earns_its_first_pads()
    {
        using var game = new RunningGame();
        game.Money = 0;

        new Bot(game).PlayUntil(() => ProductActivatorSettings.ImmutableValue.GetProductActivatorLevel() == 2);

        Assert.True(GameSettings.ImmutableValue.HasTutorialPassed);
        Assert.Empty(game.Host.Log.Failures);
    }

    /// <summary>
    /// A slow and a fast frame rate, since the bot steers frame by frame and must stay on course at
    /// both.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void The_bot_runs_errands_without_straying_into_the_pad_or_an_office(int framesPerSecond)
    {
        using var game = new RunningGame().WithProgress(pads: 8);
        game.Host.FrameSeconds = 1f / framesPerSecond;
        game.Money = 100_000;
        var bot = new Bot(game);

        Vector3[] tour = [FloorPlan.StandAtTable(FloorPlan.Tables[3]), FloorPlan.CashierPad, FloorPlan.Queue[^1]];
        foreach (var point in tour)
        {
            bot.WalkTo(point, limit: 8);
            Assert.InRange(Vector3.Distance(point, game.Player.Transform.Position), 0, 0.4f);
        }

        bot.EnterHouse();
        bot.EnterOffice(OfficeType.HR);
        bot.EnterOffice(OfficeType.Upgrade);
        // Money is compared before the bot starts buying: a walk that strayed onto a pad would
        // have spent some.
        Assert.Equal(100_000, game.Money);

        bot.PlayUntil(() => !Catalogue.Offers().Any(), limit: 300);
        Assert.Empty(game.Host.Log.Failures);
    }

    [Fact]
    public void The_bot_gets_back_to_work_from_under_panels_adverts_and_stray_fingers()
    {
        using var game = new RunningGame().WithProgress(pads: 3);
        game.Services.Ads.SecondsOpen = null;
        App.Preferences.Write("playerEnterGameCountDataKey", 2);
        var bot = new Bot(game);
        var rating = game.FindAll<RateThisGame>().Single();
        // The panel must be up before the bot takes over, or the next condition would hold at once
        // and prove nothing.
        game.Host.RunUntil(() => rating.IsRunning);
        bot.PlayUntil(() => !rating.IsRunning, limit: 5);

        game.Host.RunUntil(() => game.Services.Ads.OpenAd is not null, limit: 200);
        bot.WalkTo(FloorPlan.PlayerStart);

        game.Get<MainGameStates>().EnterState<CreditsState>();
        // This finger is never lifted, so the bot has to play on with a foreign touch held down
        // and the credits open.
        App.Input.Press(id: 7, Vector2.One);
        game.Host.Run(1);
        bot.PlayUntil(() => game.Get<CashRegister>().MoneyPlace.PaidBales > 0, limit: 60);

        Assert.Empty(game.Host.Log.Failures);
    }

    [Fact]
    public void The_bot_keeps_its_course_when_the_window_is_resized_under_its_thumb()
    {
        using var game = new RunningGame();
        var bot = new Bot(game);
        // The delay runs on the game's clock, so the resize comes one second into the walk that
        // starts below.
        Tween.Delay(1, () => App.Display.Size = new Vector2(2560, 720));

        bot.EnterHouse(limit: 15);

        Assert.Empty(game.Host.Log.Failures);
    }

    /// <summary>
    /// Each later row changes one thing from the first, which has no misses. A gap of 100 seconds
    /// is one miss in all, while 185 brings eleven.
    /// </summary>
    [Theory]
    [InlineData(50, 140, true, 0)]
    [InlineData(70, 140, true, 1)]
    [InlineData(50, 100, true, 1)]
    [InlineData(50, 140, false, 1)]
    [InlineData(50, 185, true, 11)]
    public void A_late_start_a_long_gap_hasty_pads_and_an_unfinished_game_miss_the_pace(
        int firstSecond, int secondsApart, bool isAllBought, int misses)
    {
        // Purchases are evenly spaced: with 50 and 140, the third comes at 50 + 2 * 140 = 330
        // seconds.
        var purchases = Cafe.PadOrder.Select((pad, index) =>
            new Purchase(new Offer($"{pad}", 1), TimeSpan.FromSeconds(firstSecond + index * secondsApart)));

        Assert.Equal(misses, Pace.Misses([.. purchases], isAllBought).Count());
    }
}
