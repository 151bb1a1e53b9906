namespace Quorvane.AI.State.Worker.Sorter;

/// <summary>The café rests, and the sorter is back where it started, with empty hands.</summary>
public sealed class AIWorkerSorterRestState : AIWorkerSorterAbstractState
{
    public override void Enter() => Sorter.SelfReset();

    public override void Exit()
    {
    }
}
