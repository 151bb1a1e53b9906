/*
 * Sets up a game with all pads and upgrades bought, lets the bot play until the café has filled
 * up, and then measures stretches of play on request. Measuring hooks into the host's frame events
 * only while it runs, so play outside it leaves no figures. Each frame's time and allocation are
 * the differences between a reading at its start and one at its end, and the agents' plans are
 * compared across it to tell whether it was quiet.
 */
using System.Diagnostics;
using Quorvane.AI;
using Quorvane.Content;
using Quorvane.Desktop;
using Quorvane.StateMachine;
using Quorvane.Tuneset;

namespace Quorvane.Workbench;

/// <summary>The game with everything bought, kept busy by the bot. Its frames are measured without the bot.</summary>
internal sealed class BusyCafe : IDisposable
{
    public const string Description =
        "Everything is bought, the removal of ads too, and the bot keeps the café busy at 60 frames a second.\n"
        + "The bot thinks between frames; its own time and allocation are in no figure.\n";

    private const float SecondsToFillUp = 120;
    private const int MoreStagesThanThereAre = 20;

    private readonly AIGameStates[] agents;
    private readonly TargetFollower[] followers;

    public BusyCafe()
    {
        Game = new RunningGame().WithProgress(Cafe.PadOrder.Count, MoreStagesThanThereAre);
        IAPData.ImmutableValue.StoreAdsPurchaseStatus();
        App.Display.Size = new Vector2(540, 960);
        Game.Host.FrameSeconds = HeadlessHost.SixtyHertz;
        Bot = new Bot(Game);
        // Anything still for sale would mean that the set-up has not bought everything, so the
        // figures would describe another café.
        if (Catalogue.NextWish() is { } offer)
            throw new InvalidOperationException($"{offer.Name} is still for sale.");

        (agents, followers) = ([.. Game.FindAll<AIGameStates>()], [.. Game.FindAll<TargetFollower>()]);
        // The agents and followers are collected before this play, and the plans cover just those.
        Bot.Play(SecondsToFillUp);
    }

    public RunningGame Game { get; }

    public Bot Bot { get; }

    /// <summary>Lets the bot play. With a studio, each frame is drawn as a part of its cost.</summary>
    public List<FrameCost> Measure(float seconds, Studio? studio = null)
    {
        var (host, frames) = (Game.Host, new List<FrameCost>());
        // These locals are shared by the two handlers below: one writes them as a frame starts,
        // the other reads them as it ends.
        long time = 0, bytes = 0, startsAndEnds = 0;
        object?[] plansBefore = [];
        host.OnFrameStarting += Start;
        host.OnFrameRun += End;
        Bot.Play(seconds);
        host.OnFrameStarting -= Start;
        host.OnFrameRun -= End;

        // Figures from a game that logged an error are thrown away, not returned.
        if (host.Log.Errors is [var error, ..])
            throw new InvalidOperationException($"The game logged an error: {error}");
        return frames;

        // The plans are gathered before the counters are read, because building their array
        // allocates and takes time that must not count towards the frame.
        void Start()
        {
            (startsAndEnds, plansBefore) = (host.Runtime.StartsAndEnds, Plans());
            (bytes, time) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        }

        void End()
        {
            // Drawing comes before the readings, so its cost is included; without a studio the
            // statistics stay at their default.
            var drawn = studio?.Draw() ?? default(FrameStatistics);
            var milliseconds = Stopwatch.GetElapsedTime(time).TotalMilliseconds;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
            // This comes after the time and bytes are taken, since gathering the plans again
            // allocates.
            var isQuiet = host.Runtime.StartsAndEnds == startsAndEnds && Plans().SequenceEqual(plansBefore);
            frames.Add(new FrameCost(milliseconds, allocated, isQuiet, drawn));
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>What each agent is doing and where it is going.</summary>
    private object?[] Plans() =>
        [.. agents.Select(agent => agent.CurrentStateType), .. followers.Select(follower => follower.Target)];
}
