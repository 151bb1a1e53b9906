namespace Quorvane.AI;

/// <summary>A member of staff, started and rested by whatever he works for.</summary>
public interface IWorker
{
    void Work();

    void Rest();
}
