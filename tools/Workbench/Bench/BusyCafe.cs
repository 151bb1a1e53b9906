using System.Diagnostics;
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

    public BusyCafe()
    {
        Game = new RunningGame().WithProgress(Cafe.PadOrder.Count, MoreStagesThanThereAre);
        IAPData.ImmutableValue.StoreAdsPurchaseStatus();
        App.Display.Size = new Vector2(540, 960);
        Game.Host.FrameSeconds = HeadlessHost.SixtyHertz;
        Bot = new Bot(Game);
        if (Catalogue.NextWish() is { } offer)
            throw new InvalidOperationException($"{offer.Name} is still for sale.");

        Bot.Play(SecondsToFillUp);
    }

    public RunningGame Game { get; }

    public Bot Bot { get; }

    /// <summary>Lets the bot play. With a studio, each frame is drawn as a part of its cost.</summary>
    public List<FrameCost> Measure(float seconds, Studio? studio = null)
    {
        var (host, frames) = (Game.Host, new List<FrameCost>());
        long time = 0, bytes = 0, startsAndEnds = 0;
        var agents = Game.FindAll<AIGameStates>().ToArray();
        var statesBefore = new Type?[agents.Length];
        host.OnFrameStarting += Start;
        host.OnFrameEnded += End;
        Bot.Play(seconds);
        host.OnFrameStarting -= Start;
        host.OnFrameEnded -= End;

        if (host.Log.Errors is [var error, ..])
            throw new InvalidOperationException($"The game logged an error: {error}");
        return frames;

        void Start()
        {
            for (var i = 0; i < agents.Length; i++)
                statesBefore[i] = agents[i].CurrentStateType;
            startsAndEnds = host.Runtime.StartsAndEnds;
            (bytes, time) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        }

        void End()
        {
            var drawn = studio?.Draw() ?? default(FrameStatistics);
            var milliseconds = Stopwatch.GetElapsedTime(time).TotalMilliseconds;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
            var isQuiet = host.Runtime.StartsAndEnds == startsAndEnds
                && agents.Select(agent => agent.CurrentStateType).SequenceEqual(statesBefore);
            frames.Add(new FrameCost(milliseconds, allocated, isQuiet, drawn));
        }
    }

    public void Dispose() => Game.Dispose();
}
