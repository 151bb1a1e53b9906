/*
 * Checks how the customer state host switches between states that it resolves from an Autofac
 * container. The constructor registers two states and the list they share, and initializes the
 * host with a customer. Each EnterState call may then add an exit and an enter line to that list.
 */
using Autofac;
using Quorvane.AI;
using Quorvane.AI.State;
using Quorvane.Main;
using Quorvane.StateMachine;

namespace Quorvane.Tests;

public sealed class AgentHostTests : HostedTest
{
    private readonly List<string> heard = [];
    private readonly AICustomerGameStates host;

    public AgentHostTests()
    {
        var bindings = new ContainerBuilder();
        bindings.RegisterInstance(heard);
        bindings.RegisterType<Waiting>();
        // Registered without a lifetime, so each resolve builds a new state.
        bindings.RegisterType<Walking>();
        host = new AICustomerGameStates(new Container(bindings.Build()));
        host.Initialize(new Customer());
    }

    [Fact]
    public void Asking_for_the_running_class_does_nothing_and_any_other_entry_gets_a_fresh_state()
    {
        host.EnterState<Waiting>(canShowDebug: true);
        host.EnterState<Waiting>(canShowDebug: true);
        host.EnterState<Walking>(canShowDebug: false);
        host.EnterState<Walking>(canShowDebug: false);
        host.EnterState<Waiting>(canShowDebug: true);

        Assert.Equal(
            ["Waiting 1 enters", "Waiting 1 exits", "Walking 2 enters", "Walking 2 exits", "Waiting 3 enters"],
            heard);
        // Five calls log twice: the repeated request is ignored before it logs, and Walking is
        // entered with the flag off.
        Assert.Equal(
            Enumerable.Repeat(
                "<color=#0084CC><b>AI entering state: Quorvane.Tests.AgentHostTests+Waiting</b></color>",
                2),
            Host.Log.Information);
        Assert.Equal(typeof(Waiting), host.CurrentStateType);
    }

    private abstract class Noted : AICustomerAbstractGameState
    {
        private readonly List<string> heard;
        private readonly string name;

        protected Noted(List<string> heard)
        {
            this.heard = heard;
            // Numbers the state by the entries made before it was built, so a reused instance
            // would show its old number. The third entry gives "Waiting 3".
            name = $"{GetType().Name} {heard.Count(line => line.Contains("enters")) + 1}";
        }

        /// <summary>
        /// The customer has to be set before Enter runs, or the line reads "enters alone" and the
        /// comparison fails.
        /// </summary>
        public override void Enter() => heard.Add($"{name} {(iCostumer is Customer ? "enters" : "enters alone")}");

        public override void Exit() => heard.Add($"{name} exits");
    }

    private sealed class Waiting(List<string> heard) : Noted(heard);

    private sealed class Walking(List<string> heard) : Noted(heard);

    private sealed class Customer : ICustomer
    {
        public void GoBuyFood(FoodType foodType)
        {
        }

        public void Rest()
        {
        }
    }
}
