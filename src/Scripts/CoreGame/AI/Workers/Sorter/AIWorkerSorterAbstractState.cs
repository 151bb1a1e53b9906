namespace Quorvane.AI.State.Worker.Sorter;

/// <summary>A step in a sorter's round. Its host tells it which of the sorters it drives.</summary>
public abstract class AIWorkerSorterAbstractState : AIWorkerAbstractGameState
{
    public AIWorkerSorter? workerSorter => iWorker as AIWorkerSorter;

    protected AIWorkerSorter Sorter => workerSorter ?? throw new InvalidOperationException("The state has no sorter.");
}
