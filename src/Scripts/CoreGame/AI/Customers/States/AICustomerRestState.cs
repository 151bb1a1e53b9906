using Quorvane.AI.State;

namespace Quorvane.Main;

/// <summary>The customer is out of sight at the spawn point, until it is sent shopping.</summary>
public sealed class AICustomerRestState : AICustomerAbstractGameState
{
    public override void Enter() => Visitor.SelfReset();

    public override void Exit()
    {
    }
}
