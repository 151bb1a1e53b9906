/*
 * Tests small helpers that need little or no scene: a state machine, routine logging, a
 * serializable dictionary, enum stepping, a type scan and repeated layout rebuilds. The tests are
 * independent of each other. Where order matters, they record it in a diary or in the host's log
 * and compare the whole sequence, so extra and missing entries are caught too.
 */
using Quorvane.ExtensionMethod;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.Tools;

namespace Quorvane.Tests;

public sealed class HelperTests : HostedTest
{
    [Fact]
    public void A_state_that_switches_while_it_is_entered_hands_over_to_the_last_one_asked_for()
    {
        var machine = new StateMachine.StateMachine();
        var diary = new List<string>();
        // Ticking without a state must do nothing. An entry made here would appear first in the
        // diary.
        machine.Tick();

        machine.SetState(new NotedState("a", diary));
        // State b asks for c while it is still being entered. It must be exited before c is
        // entered, and the tick may reach only c.
        machine.SetState(new NotedState("b", diary, () => machine.SetState(new NotedState("c", diary))));
        machine.Tick();

        Assert.Equal(["enter a", "exit a", "enter b", "exit b", "enter c", "tick c"], diary);
    }

    [Fact]
    public void A_routine_left_to_run_by_itself_notes_its_cancellation_or_failure_in_one_plain_line()
    {
        using var reset = new CancellationTokenSource();
        Waiting(reset.Token).NoteInterruption();
        Failing().NoteInterruption();

        // The wait is cancelled before any frame runs, while the other routine throws only after
        // the next frame. That fixes the order of the two log lines.
        reset.Cancel();
        Host.RunFrames(2);

        Assert.Collection(
            Host.Log.Information,
            line => Assert.Contains("OperationCanceledException", line),
            line => Assert.Contains("The oven broke.", line));
        Assert.Empty(Host.Log.Errors);

        static async Routine Waiting(CancellationToken reset) => await Wait.Seconds(10, reset);

        static async Routine Failing()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("The oven broke.");
        }
    }

    [Fact]
    public void A_table_keeps_its_authored_order_and_names_a_key_that_is_missing_or_doubled()
    {
        // The keys are given in descending order, so a table that sorted them would be noticed.
        var table = new SerializableDictionary<int, string> { [5] = "five", [3] = "three" };
        table.OnDeserialized();

        Assert.Equal([5, 3], table.dictionary.Keys);
        Assert.Contains("'4'", Assert.Throws<KeyNotFoundException>(() => table[4]).Message);
        // Key 3 occurs three times and key 5 twice, and the message must end with both counts.
        Assert.EndsWith(
            "{ Element = 3, Count = 3 }, { Element = 5, Count = 2 }",
            Assert.Throws<ArgumentException>(
                () => new SerializableDictionary<int, int>((3, 0), (5, 0), (3, 0), (5, 0), (3, 0))).Message);
    }

    [Fact]
    public void Stepping_through_an_enumeration_wraps_at_both_ends()
    {
        // PA_EatingPlace_4 is the last value and PA_Donut the first, so one step leads from each
        // to the other.
        Assert.Equal(ProductActivatorType.PA_Donut, ProductActivatorType.PA_EatingPlace_4.GetNextEnumValue());
        Assert.Equal(ProductActivatorType.PA_EatingPlace_4, ProductActivatorType.PA_Donut.GetPreviousEnumValue());
    }

    [Fact]
    public void The_type_scan_finds_abstract_classes_too_but_never_the_base_and_fails_only_when_iterated()
    {
        var assembly = typeof(IGameState).Assembly;
        // The null assembly raises nothing here, because the scan is lazy. The exception comes
        // only with ToList at the end.
        var broken = FindAssemblyTypes.FindDerivedTypesFromAssembly(null, typeof(IGameState), true);

        Assert.Contains(
            typeof(MainAbstractGameState),
            FindAssemblyTypes.FindDerivedTypesFromAssembly(assembly, typeof(IGameState), true));
        // The base class lies in the same assembly, so a scan that included it would return two
        // types.
        Assert.Equal(
            [typeof(ContinuousUpMovement)],
            FindAssemblyTypes.FindDerivedTypesFromAssembly(assembly, typeof(MovableObject), true));
        Assert.Equal("assembly", Assert.Throws<ArgumentNullException>(() => broken.ToList()).ParamName);
    }

    [Fact]
    public void Repeated_rebuilds_cover_the_active_rectangles_and_outlive_them_with_a_warning()
    {
        var panel = Canvas.Create(Host.Root, "Canvas").Rect.AddChild("Panel");
        panel.AddChild("Shown");
        panel.AddChild("Hidden").SceneObject.IsActive = false;

        panel.RebuildLayoutAllChilds(3, 0.1f);
        Host.Run(0.14f);
        // Destroys the panel while rebuilds are still due, and they must then warn instead of
        // throwing.
        panel.SceneObject.Destroy();
        Host.Run(1);

        // The panel and Shown are active and Hidden is not: two rectangles times three rebuilds
        // give six warnings.
        Assert.Equal(Enumerable.Repeat("Rect transform is null or disabled", 2 * 3), Host.Log.Warnings);
    }

    private sealed class NotedState(string name, List<string> diary, Action? onEnter = null) : IGameState
    {
        public void Enter()
        {
            // Notes the entry before the callback runs, so a switch made inside it appears later
            // in the diary.
            diary.Add($"enter {name}");
            onEnter?.Invoke();
        }

        public void Exit() => diary.Add($"exit {name}");

        public void Tick() => diary.Add($"tick {name}");
    }
}
