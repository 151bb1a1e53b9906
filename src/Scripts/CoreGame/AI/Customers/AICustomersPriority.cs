using Quorvane.AI;

namespace Quorvane.Main;

/// <summary>The queue at the register. A customer's place in it is its position in the list.</summary>
public sealed class AICustomersPriority : Component
{
    /// <summary>The place that the next customer to join gets.</summary>
    public int SentCustomersPriority { get; private set; }

    public List<AICustomer> PrioritizedCustomersList { get; } = [];

    public void IncrementPriority() => SentCustomersPriority++;

    public void DecrementPriority() => SentCustomersPriority--;

    public void Join(AICustomer customer)
    {
        PrioritizedCustomersList.Add(customer);
        customer.SetPriority(SentCustomersPriority);
        IncrementPriority();
    }

    /// <summary>Everyone who stays moves up, and sets off inside this call.</summary>
    public void Leave(AICustomer customer)
    {
        PrioritizedCustomersList.Remove(customer);
        foreach (var waiting in PrioritizedCustomersList)
            waiting.DowngradePriority();
        DecrementPriority();
    }

    public void SelfReset()
    {
        SentCustomersPriority = 0;
        PrioritizedCustomersList.Clear();
    }
}
