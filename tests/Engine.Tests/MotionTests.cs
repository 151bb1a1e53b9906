/*
 * Checks what changes over time or through the hierarchy: tweens and sequences, reparenting,
 * animation blending and camera blending. Each test sets up transforms under the host's root,
 * advances the clock by a chosen time and compares the pose with a value worked out by hand.
 * Several stop in the middle of a movement, where a wrong start value or duration shows.
 */
namespace Quorvane.Tests;

public sealed class MotionTests : EngineTest
{
    /// <summary>
    /// After 1.2 seconds of a one-second move from 0 to 10, the extra 0.2 is dropped, begun again
    /// from 0 (2), walked back from 10 (8) or added on top (12).
    /// </summary>
    [Theory]
    [InlineData(null, 10)]
    [InlineData(LoopKind.Restart, 2)]
    [InlineData(LoopKind.Yoyo, 8)]
    [InlineData(LoopKind.Incremental, 12)]
    public void A_tween_goes_on_past_its_end_as_its_loop_says(LoopKind? loop, float expected)
    {
        var thing = Host.Root.AddChild("Thing").Transform;
        var tween = thing.TweenPosition(new Vector3(10, 0, 0), 1).Eased(Ease.Linear);
        if (loop is { } kind)
            tween.Looped(kind);

        Host.Run(1.2f);

        Assert.Equal(expected, thing.Position.X, 0.001f);
    }

    /// <summary>
    /// The moves fill seconds 0 to 1 and 2 to 3, with the pause between them. At 2.5 the second
    /// move is half done, so x is 2 + 0.5 * 2 = 3 and the scale 1.5. This needs the second move to
    /// read its start value when its turn comes, not when the sequence is built.
    /// </summary>
    [Theory]
    [InlineData(9f, 4, 2, 1)]
    [InlineData(2.5f, 3, 1.5f, 0)]
    public void A_sequence_plays_in_turn_and_is_killed_as_one(float killAfter, float x, float scale, int completions)
    {
        var thing = Host.Root.AddChild("Thing").Transform;
        var sequence = Tween.Sequence()
            .Next(thing.TweenPosition(new Vector3(2, 0, 0), 1))
            .Pause(1)
            .Next(thing.TweenPosition(new Vector3(4, 0, 0), 1).Eased(Ease.Linear))
            .Alongside(thing.TweenScale(new Vector3(2), 1).Eased(Ease.Linear))
            .Then(() => Diary.Add("done"));

        Host.Run(killAfter);
        sequence.Kill();
        // Time goes on after the kill to show that nothing moves any more.
        Host.Run(2);

        Assert.Equal(x, thing.Position.X, 0.001f);
        Assert.Equal(scale, thing.LocalScale.X, 0.001f);
        Assert.Equal((completions, 0), (Diary.Count, Host.Runtime.TweenCount));
    }

    [Fact]
    public void Only_a_real_time_tween_runs_while_the_game_is_paused()
    {
        App.Clock.Scale = 0;
        Tween.Delay(1, () => Diary.Add("game"));
        Tween.Delay(1, () => Diary.Add("real")).InRealTime();

        Host.Run(2);

        Assert.Equal(["real"], Diary);
    }

    [Fact]
    public void Reparenting_under_a_turned_and_scaled_parent_keeps_the_world_pose()
    {
        // Turned by 90 degrees, the tray faces along world X. The bun is 4 away in that direction,
        // and the scale of 2 makes this a local Z of 2.
        var tray = Host.Root.AddChild("Tray", new Vector3(1, 2, 3), yaw: 90).Transform;
        tray.LocalScale = new Vector3(2);
        var bun = Host.Root.AddChild("Bun", new Vector3(5, 2, 3)).Transform;

        bun.SetParent(tray);

        Assert.Equal(1, tray.Forward.X, 0.001f);
        Assert.True(Vector3.Distance(new Vector3(0, 0, 2), bun.LocalPosition) < 0.001f);
        Assert.True(Vector3.Distance(Vector3.One, bun.Pose.Scale) < 0.001f);
        Assert.Equal(1, bun.Forward.Z, 0.001f);
    }

    [Fact]
    public void An_animator_blends_into_the_clip_that_is_asked_for_and_reports_its_end_once()
    {
        var lid = Host.Root.AddChild("Lid").Transform;
        var shut = new AnimationClip("Shut", 1, (_, _) => { });
        var open = new AnimationClip("Open", 1, (_, bones) => bones[0].Offset = Vector3.UnitY);
        var animator = Host.Root.Add(new Animator(new AnimatorGraph(shut).When("Open", true, open, 0.4f), lid));
        // The clip lasts one second and the test runs for over three, yet the end may be noted
        // only once.
        animator.AtEndOf(open, () => Diary.Add("opened"));
        Host.RunFrames();

        animator.Set("Open", true);
        // Half of the 0.4 second blend, so the lid is halfway between 0 and 1.
        Host.Run(0.2f);
        Assert.True(animator.IsBlending);
        Assert.Equal(0.5f, lid.Position.Y, 0.01f);
        Host.Run(3);

        Assert.Equal((1, open), (lid.Position.Y, animator.Clip));
        Assert.Equal(["opened"], Diary);
    }

    [Fact]
    public void The_camera_blends_to_another_rig_but_not_to_the_live_one()
    {
        var camera = Host.Root.AddChild("Camera").Add(new SceneCamera());
        var director = Host.Root.Add(new CameraDirector(camera));
        var first = Host.Root.AddChild("First").Add(new CameraRig()).SceneObject;
        Host.RunFrames();
        // Off and on again between two frames: the director must still take this for the live rig
        // and start no blend.
        first.IsActive = false;
        first.IsActive = true;
        Host.RunFrames();
        Assert.False(director.IsBlending);

        var target = Host.Root.AddChild("Target", new Vector3(8, 0, 0)).Transform;
        Host.Root.AddChild("Second").Add(new CameraRig { Follow = target, Pitch = 48 });
        // Halfway through the blend, x is half of the target's 8. After another 0.6 seconds the
        // blend must be over.
        Host.Run(0.5f);
        Assert.Equal(4, camera.Transform.Position.X, 0.01f);
        Host.Run(0.6f);

        Assert.False(director.IsBlending);
        // A null from ToScreen becomes the corner at zero, which is far from the centre and fails
        // the check.
        Assert.True(Vector2.Distance(App.Display.Size / 2, camera.ToScreen(target.Position) ?? default) < 1);
        Assert.True(camera.ToScreen(target.Position + Vector3.UnitZ)?.Y > App.Display.Size.Y / 2);
    }
}
