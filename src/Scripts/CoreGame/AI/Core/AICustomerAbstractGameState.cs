using Quorvane.StateMachine;

namespace Quorvane.AI.State;

/// <summary>A step in a customer's visit. It lives for one entry.</summary>
public abstract class AICustomerAbstractGameState : IGameState
{
    protected ICustomer? iCostumer;

    public AICustomer? aICustomer => iCostumer as AICustomer;

    /// <summary>For the states that cannot do without an <see cref="AICustomer"/>.</summary>
    protected AICustomer Visitor => aICustomer ?? throw new InvalidOperationException("The state has no customer.");

    public void SetCustomer(ICustomer? iCostumer) => this.iCostumer = iCostumer;

    public abstract void Enter();

    public abstract void Exit();

    public virtual void Tick()
    {
    }
}
