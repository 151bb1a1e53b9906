/*
 * Checks the order of work within a frame, fixed stepping, scene creation and activation, and how
 * the loop copes with faults. Probes and small routines write to the Diary as their callbacks run,
 * so most tests compare that list with the expected sequence. Creation and activation are noted as
 * soon as a probe joins an active object in the open scene; the other callbacks need
 * Host.RunFrames.
 */
namespace Quorvane.Tests;

public sealed class LoopTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        // The three waits are started in another order than they are expected to end, so the
        // result cannot come from the order of registration.
        _ = NoteAfter(Wait.NextFrame(), "frame wait");
        _ = NoteAfter(Wait.UntilAtStepEnd(() => true), "step end");
        _ = NoteAfter(Wait.NextFixedStep(), "step wait");
        Tween.Delay(0, () => Diary.Add("tween"));
        Host.Root.AddChild("Zone").Add(new Zone(Shape.Box(1, 1, 1))).OnEntered += _ => Diary.Add("physics");
        Host.Root.AddChild("Body").Add(new Body(0.3f, 1));
        // Destroy takes effect at the end of the frame: the probe still gets its step, first frame
        // and frame before it is deactivated and destroyed.
        Host.Root.AddChild("Probe").Add(new Probe(Diary)).SceneObject.Destroy();

        Host.RunFrames();

        Assert.Equal(
            [
                "create", "activate", "step", "physics", "step wait", "step end",
                "first frame", "frame", "frame wait", "tween", "deactivate", "destroy",
            ],
            Diary);
    }

    /// <summary>
    /// The first two rows both cover 2 seconds, which is 100 steps of 0.02. A frame of 1/15 holds
    /// 3.33 steps, so the remainder must carry over, or 30 frames would give just 90. A stall of 10
    /// seconds yields 5 steps, and a scale of 0 none.
    /// </summary>
    [Theory]
    [InlineData(1 / 15f, 30, 1, 100)]
    [InlineData(1 / 144f, 288, 1, 100)]
    [InlineData(10f, 1, 1, 5)]
    [InlineData(0.02f, 10, 0, 0)]
    public void Fixed_steps_follow_game_time_but_do_not_race_after_a_stall(
        float frame,
        int frames,
        float scale,
        int steps)
    {
        (Host.FrameSeconds, App.Clock.Scale) = (frame, scale);

        Host.RunFrames(frames);

        Assert.Equal(steps, App.Clock.StepCount);
    }

    [Fact]
    public void A_scene_is_created_in_authored_order_and_inactive_parts_wait()
    {
        var scene = Host.Open(scene =>
        {
            var first = scene.Root.AddChild("First");
            var hidden = scene.Root.AddChild("Hidden");
            hidden.IsActive = false;
            hidden.AddChild("Inner").Add(new Probe(Diary, "inner "));
            scene.Root.AddChild("Last").Add(new Probe(Diary, "last "));
            // Added after the probe on Last but expected before it, since creation follows the
            // hierarchy and not the order of the Add calls.
            first.Add(new Probe(Diary, "first "));
            // Nothing is created until the callback that builds the scene has returned.
            Assert.Empty(Diary);
        });
        var hidden = scene.Root.Transform.Children[1];
        var inner = hidden.Children[0].SceneObject;
        // The inner object's own flag stays true; it is inactive only through its parent.
        Assert.Equal((true, false), (inner.IsActive, inner.IsActiveInScene));

        hidden.SceneObject.IsActive = true;

        Assert.Equal(
            ["first create", "first activate", "last create", "last activate", "inner create", "inner activate"],
            Diary);
    }

    [Fact]
    public void A_component_may_switch_its_object_off_while_it_is_being_activated()
    {
        var thing = Host.Root.AddChild("Thing");
        thing.IsActive = false;
        thing.Add(new Probe(Diary, "a ") { WhenActivated = () => thing.IsActive = false });
        // The second probe must get no callback, not even create, as the first one has switched
        // the object off before its turn.
        thing.Add(new Probe(Diary, "b "));

        thing.IsActive = true;
        Host.RunFrames();

        Assert.Equal(["a create", "a activate", "a deactivate"], Diary);
    }

    [Fact]
    public void A_phase_survives_faults_and_changes_of_its_members()
    {
        var victim = new Probe(Diary, "victim ");
        Host.Root.Add(new Probe([]) { EachStep = () => throw new InvalidOperationException("broken") });
        // This runs before the victim's turn in the same step, so the victim is deactivated at
        // once and notes no step.
        Host.Root.Add(new Probe([]) { EachStep = () => victim.IsEnabled = false });
        Host.Root.Add(victim);
        Host.Root.Add(new Probe(Diary, "last "));
        // Drops the create and activate entries that adding the probes has written.
        Diary.Clear();

        Host.RunFrames();

        Assert.Equal(["victim deactivate", "last step", "last first frame", "last frame"], Diary);
        Assert.Contains("broken", Assert.Single(Host.Log.Errors));
    }

    [Theory]
    [InlineData(0.1f, 0.05f)]
    [InlineData(10f, 10f)]
    public void A_walk_is_drawn_between_its_steps_and_a_teleport_is_not(float stride, float drawn)
    {
        var walker = Host.Root.AddChild("Walker");
        var hat = walker.AddChild("Hat", Vector3.UnitY).Transform;
        walker.Add(new Probe([]) { EachStep = () => walker.Transform.Position += Vector3.UnitX * stride });

        // One and a half steps give a single move and leave the drawing halfway: 0.05 for a stride
        // of 0.1. A stride of 10 counts as a teleport and is drawn at its end. The hat shows that
        // children follow the same rule.
        Host.Runtime.RunFrame(1.5f * Clock.FixedStep);

        Assert.Equal(stride, hat.Position.X);
        Assert.Equal(drawn, hat.DrawnPose.Position.X, 0.001f);
    }

    [Fact]
    public void A_scene_that_cannot_be_loaded_is_named_and_the_open_one_stays()
    {
        var before = App.Scene;
        App.Scenes.Load("Nowhere");

        Host.RunFrames();

        Assert.Same(before, App.Scene);
        Assert.Contains("Nowhere", Assert.Single(Host.Log.Errors));
    }

    [Fact]
    public void The_container_hands_out_what_the_scene_has_bound()
    {
        var probe = new Probe(Diary);

        var scene = Host.Open(scene => scene.Bind(scene.Root.Add(probe)));

        Assert.Same(probe, scene.Container.Resolve<Probe>());
    }

    /// <summary>
    /// Runs up to the await inside the call, so the wait is already registered when the caller goes
    /// on.
    /// </summary>
    private async Routine NoteAfter(Wait wait, string entry)
    {
        await wait;
        Diary.Add(entry);
    }
}
