using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Harness;

/// <summary>
/// Plays the real game like someone who knows it, through the pointer alone. It runs the game's frames itself and
/// lifts its thumb when a call ends. Between two calls anything may be done to the game: it goes on from what it finds.
/// </summary>
public sealed class Bot
{
    /// <summary>Seconds from one look at the café to the next.</summary>
    private const float ReactionTime = 0.25f;

    /// <summary>Seconds that it takes to read a panel, and from one tap to the next.</summary>
    private const float ReadingTime = 1.2f;

    /// <summary>No walk takes this many seconds; whoever is still under way then had better think again.</summary>
    private const float LongestChore = 20;

    private readonly RunningGame game;
    private readonly Transform body;
    private readonly Thumb thumb;
    private readonly Wayfinder wayfinder;
    private readonly Planner planner;
    private readonly Panels panels;
    private Chore? chore;
    private double choreEnds;
    private double nextLook;
    private double nextTap;
    private long lastFrame = -1;

    /// <summary>Starts the game if that has not been done.</summary>
    public Bot(RunningGame game)
    {
        this.game = game.State is null ? game.RunUntilPlay() : game;
        body = game.Player.Transform;
        thumb = new Thumb(game);
        wayfinder = new Wayfinder(game);
        planner = new Planner(game);
        panels = new Panels(game, thumb);
    }

    /// <summary>Switched off, it keeps the café running and lets the money pile up in the wallet.</summary>
    public bool Buys { get => planner.Buys; set => planner.Buys = value; }

    /// <summary>Its chore, such as "Fetch", "Stock", "Serve" or "Collect"; null while it cannot steer.</summary>
    public string? Doing => chore?.Name;

    private static double Now => App.Clock.Time;

    public void Play(float seconds)
    {
        var end = Now + seconds;
        PlayUntil(() => Now >= end, float.PositiveInfinity);
    }

    /// <summary>Gives the seconds that it took; it throws if the limit passes first. So do the errands.</summary>
    public float PlayUntil(Func<bool> condition, float limit = 600) => Run(condition, limit, errand: null);

    /// <summary>Goes to a point, or as near to it as the furniture allows.</summary>
    public float WalkTo(Vector3 point, float limit = 60)
    {
        var goal = Goal.At(point);
        return Run(
            () => chore?.Goal == goal && wayfinder.NextPoint(body.Position.OnGround(), goal) is null,
            limit,
            () => new Chore("Walk", goal, 0, () => false));
    }

    public float EnterHouse(float limit = 60) => Run(
        game.IsIn<PlayHouseGameState>,
        limit,
        () => new Chore("Go home", Goal.At(FloorPlan.House.Center.AtHeight(0)), 0, () => false));

    /// <summary>Ends with the room's panel open and nothing bought.</summary>
    public float EnterOffice(OfficeType office, float limit = 60) => Run(
        office == OfficeType.HR ? game.IsIn<HRState> : game.IsIn<UpgradeState>,
        limit,
        () => planner.Visit(office) is { } visit ? planner.Approach(visit) : planner.Choose());

    private float Run(Func<bool> condition, float limit, Func<Chore>? errand)
    {
        var wasInterrupted = App.Clock.FrameCount != lastFrame;
        if (wasInterrupted)
            thumb.TakeOver();
        if (wasInterrupted || errand is not null)
            (chore, nextLook) = (null, Now);

        var seconds = game.Host.RunUntil(IsOverOrElseAct, limit);
        thumb.Lift();
        lastFrame = errand is null ? App.Clock.FrameCount : -1;
        return seconds;

        bool IsOverOrElseAct()
        {
            if (condition())
                return true;

            if (Now >= nextLook)
                Look(errand);
            if (chore is not null)
                Walk(chore);
            return false;
        }
    }

    private void Look(Func<Chore>? errand)
    {
        nextLook = Now + ReactionTime;
        if (!thumb.CanSteer || game.Services.Ads.OpenAd is not null)
        {
            chore = null;
            thumb.Lift();
            if (Now < nextTap)
                return;

            nextTap = Now + ReadingTime;
            panels.Answer(mayBuy: Buys && errand is null);
            return;
        }

        nextTap = Now + ReadingTime;
        wayfinder.LookAround();
        if (chore is null || Now >= choreEnds || chore.IsDone())
            (chore, choreEnds) = (errand?.Invoke() ?? planner.Choose(), Now + LongestChore);
    }

    private void Walk(Chore current)
    {
        var position = body.Position.OnGround();
        if (wayfinder.NextPoint(position, current.Goal) is not { } point)
        {
            thumb.Lift();
            choreEnds = Math.Min(choreEnds, Now + current.Patience);
            return;
        }

        // A long frame must not carry the player past the point.
        var stride = PlayerSettings.ImmutableValue.CurrentStageSpeed * (game.Host.FrameSeconds + Clock.FixedStep);
        thumb.Steer((point - position) / MathF.Max(Vector2.Distance(point, position), stride));
    }
}
