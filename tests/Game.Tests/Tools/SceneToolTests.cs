/*
 * Tests scene components that move, turn, scale, fade or react to input, along with an object pool
 * and a camera switch. Each test builds its own small object under Host.Root, starts the effect,
 * runs simulated time and compares the pose, visibility or log with a value worked out beforehand.
 * Several start an effect twice or interrupt it, to show that no second tween stays behind.
 */
using Quorvane.Tools;

namespace Quorvane.Tests;

public sealed class SceneToolTests : HostedTest
{
    /// <summary>
    /// Tolerance for values reached over many frames, since a run rarely ends exactly on the wanted
    /// moment.
    /// </summary>
    private const float Slack = 0.05f;

    [Fact]
    public void A_riser_keeps_climbing_and_is_hidden_when_its_time_is_up()
    {
        var balloon = Host.Root.AddChild("Balloon", Vector3.One);
        Host.Root.AddChild("Mover").Add(new ContinuousUpMovement(balloon.Transform, 2, disableAfterTime: 6)).Move();

        Host.Run(5);
        // From a height of 1 it climbs 2.5 in five seconds, half a unit per second. It is hidden
        // after six, hence the one second still to wait below.
        Assert.Equal(3.5f, balloon.Transform.Position.Y, Slack);

        Assert.Equal(1, Host.RunUntil(() => !balloon.IsActive), Slack);
    }

    [Fact]
    public void Starting_a_spinner_again_does_not_double_it_and_one_stop_stops_it()
    {
        var spinner = new InfiniteRotations(yAxisValue: InfiniteRotations.RotationValue._360);
        Host.Root.AddChild("Fan").Add(spinner);
        Host.Run(2.5f);
        // Starts the spinner again in mid-turn. A second rotation running beside the first would
        // turn it too far.
        spinner.RotateToTargetAxis();
        Host.Run(22.5f);

        spinner.StopRotate();
        // Three more seconds after the stop show that no rotation is left: the spinner must still
        // face along x.
        Host.Run(3);

        Assert.Equal(1, spinner.Transform.Forward.X, 0.001f);
    }

    [Fact]
    public void A_patrol_driven_by_frames_moves_on_only_once_it_faces_its_point_and_wraps()
    {
        var patrol = PatrolEastAndWest(rotationSpeed: 1, delay: 0.5f);
        Assert.InRange(DriveUntilFacing(Vector3.UnitX), 3, 6);

        // The second point follows the first, and the next call needs the first again, so the
        // patrol must wrap around.
        DriveUntilFacing(-Vector3.UnitX);
        DriveUntilFacing(Vector3.UnitX);

        float DriveUntilFacing(Vector3 direction) => Host.RunUntil(() =>
        {
            // The patrol advances only by this call, which passes one frame's time whenever the
            // condition is tested.
            patrol.RotateToNextTargetWithDelayOnUpdate(Host.FrameSeconds);
            return Rotations.AngleBetween(patrol.Transform.Rotation, Rotations.Facing(direction)) < 1.1f;
        });
    }

    /// <summary>
    /// After 4.5 s in all, an undisturbed patrol faces west, x = -1. One cancelled after 2 s still
    /// faces east, x = 1.
    /// </summary>
    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    public void A_patrol_that_drives_itself_turns_on_after_its_pause_unless_cancelled(bool cancelled, float facingX)
    {
        var patrol = PatrolEastAndWest(rotationSpeed: 1, delay: 2);
        patrol.RotateToNextTargetWithDelay();
        Host.Run(2);

        if (cancelled)
            patrol.CancelRotationTween();
        Host.Run(2.5f);

        Assert.Equal(facingX, patrol.Transform.Forward.X, Slack);
    }

    [Fact]
    public void A_thing_that_starts_hidden_grows_to_its_authored_size_even_if_it_was_dying()
    {
        var cake = Host.Root.AddChild("Cake");
        (cake.IsActive, cake.Transform.LocalScale) = (false, new Vector3(2));
        // Added only after the cake was hidden and given size 2, so that is the size it must grow
        // back to.
        var effect = cake.Add(new BornDieObjectEffect());

        // All three calls come without any time between them, and the last one must win.
        effect.Born();
        effect.Die();
        effect.Born();
        Host.Run(1.5f);
        Assert.Equal((true, new Vector3(2)), (cake.IsActive, cake.Transform.LocalScale));

        effect.Die();
        Host.Run(1.5f);
        Assert.False(cake.IsActive);
    }

    [Fact]
    public void A_new_pulse_stops_the_running_one()
    {
        var glow = Host.Root.AddChild("Glow");
        var sprite = glow.Add(new SpriteRenderer(new Sprite("Glow", 1, 1, _ => { }), Vector2.One));
        var pulse = glow.Add(new SpriteRendererCrossfade());
        // Switching the object off and on starts the pulse anew without time passing. A tween left
        // over from the first start would show in the final count.
        glow.IsActive = false;
        glow.IsActive = true;

        Host.Run(0.9f);
        Assert.Equal(1, sprite.Alpha, Slack);

        pulse.StopFadeLoop();
        Host.Run(1.5f);
        Assert.Equal((0, 0), (sprite.Alpha, Host.Runtime.TweenCount));
    }

    [Fact]
    public void A_hinged_part_comes_back_in_its_authored_pose()
    {
        var lid = Host.Root.AddChild("Lid", Vector3.UnitY).Add(new HingeJointFix());
        // Taken before the lid is moved and turned. Deactivating the lid has to bring exactly this
        // pose back.
        var authored = lid.Transform.LocalPose;
        (lid.Transform.LocalPosition, lid.Transform.LocalRotation) = (Vector3.One, Rotations.FromYaw(40));

        lid.SceneObject.IsActive = false;

        Assert.Equal(authored, lid.Transform.LocalPose);
    }

    /// <summary>
    /// A drag of 200 is too short and one of 300 is enough. With 300 across and 310 up, the longer
    /// axis decides. At 300 each way, the vertical one wins.
    /// </summary>
    [Theory]
    [InlineData(false, -200, 0, "")]
    [InlineData(false, -300, 0, "Left")]
    [InlineData(false, 300, 310, "Up")]
    [InlineData(true, 300, -300, "Down")]
    [InlineData(true, 300, 20, "Right")]
    public void A_long_enough_drag_is_a_swipe_along_its_longer_axis(bool isMobile, float x, float y, string expected)
    {
        Host.Device.IsMobile = isMobile;
        var swipes = Host.Root.Add(new SwipeControl());
        var heard = "";
        swipes.OnSwipeLeft += () => heard += "Left";
        swipes.OnSwipeRight += () => heard += "Right";
        swipes.OnSwipeUp += () => heard += "Up";
        swipes.OnSwipeDown += () => heard += "Down";

        App.Input.Press(1, new Vector2(500, 900));
        // A frame between press and release lets the press be seen on its own before the finger is
        // lifted.
        Host.RunFrames();
        App.Input.Release(1, new Vector2(500 + x, 900 + y));
        Host.RunFrames(2);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_pool_hands_out_what_is_inactive_and_ends_with_its_run()
    {
        // The pool holds two objects, so the third request gets null and a warning.
        ObjectPool.InitializeObjectPool("crumbs", new Template("Crumb", _ => new("Crumb")), null, 2);
        var (first, second, third) = (Take(), Take(), Take());

        Assert.NotSame(first, second);
        Assert.Equal((Vector3.One, null), (second?.Transform.Position, third));
        Assert.Equal(["Pool 'crumbs' is full"], Host.Log.Warnings);

        // Deactivating an object is all it takes to return it, and the next request gets the same
        // one.
        second?.IsActive = false;
        Assert.Same(second, Take());

        // The pool does not outlive a restart: the same request now finds no pool and logs an
        // error.
        Restart();
        Assert.Null(Take());
        Assert.Equal(["Pool 'crumbs' does not exist"], Host.Log.Errors);

        static SceneObject? Take() => ObjectPool.GetObjectFromPool("crumbs", Vector3.One, Quaternion.Identity);
    }

    [Fact]
    public void The_camera_draws_only_the_interface_and_then_everything_again()
    {
        var camera = Host.Root.Add(new SceneCamera());
        var activator = Host.Root.Add(new RendererActivator(uILayerMask: 16));

        activator.RenderUI();
        Assert.Equal(16, camera.CullingMask);

        activator.RenderEverything();
        Assert.Equal(Layers.All, camera.CullingMask);
    }

    /// <summary>
    /// The points lie to the east and west of the guard, which stands at the origin. East is 3
    /// high, yet the tests expect a level facing, so the height of a point must not tilt the guard.
    /// </summary>
    private RotationalPatrol PatrolEastAndWest(float rotationSpeed, float delay)
    {
        var points = Host.Root.AddChild("Points");
        points.AddChild("East", new Vector3(5, 3, 0));
        points.AddChild("West", new Vector3(-5, 0, 0));
        var patrol = new RotationalPatrol(points.Transform, null, rotationSpeed, delay);
        Host.Root.AddChild("Guard").Add(patrol);
        // Lets the patrol start before a test drives it.
        Host.RunFrames();
        return patrol;
    }
}
