/*
 * Checks zones, contacts, sliding, gravity, ray casts and path finding. AddZone, AddBody and
 * AddSolid place colliders under the host's root, and Listener and Toucher turn callbacks into
 * entries that a test can compare. The host runs one fixed step a frame, so the number of frames
 * is also the number of physics steps. Bodies are moved by writing their position, and the next
 * step resolves overlaps and reports what changed.
 */
namespace Quorvane.Tests;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// Shared by AddBody and the expected distances, so a change here moves both.
    /// </summary>
    private const float Radius = 0.35f;

    [Fact]
    public void A_zone_reports_entry_stay_and_exit()
    {
        AddZone();
        var body = AddBody(Vector3.Zero);

        // The first step reports enter and stay together, the second just stay. Moving the body to
        // x = 3 then gives a single exit, although two more steps follow.
        Host.RunFrames(2);
        body.Transform.Position = new Vector3(3, 0, 0);
        Host.RunFrames(2);

        Assert.Equal(["enter", "stay", "stay", "exit"], Diary);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_off_and_on_within_a_step_gives_a_fresh_entry_and_no_exit(bool switchZone)
    {
        var (zone, body) = (AddZone(), AddBody(Vector3.Zero));
        Host.RunFrames();

        // Either side of the pair may be switched, and the result must be the same.
        Collider switched = switchZone ? zone : body;
        switched.IsEnabled = false;
        switched.IsEnabled = true;
        Host.RunFrames();

        Assert.Equal(["enter", "stay", "enter", "stay"], Diary);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(1.4f)]
    public void A_body_slides_along_a_thin_wall_at_any_speed(float stride)
    {
        // The near face lies at 1 - 0.025 = 0.975, so the centre stops at 0.975 - 0.35 = 0.625. A
        // stride of 1.4 is longer than the wall is thick and could jump it if only end positions
        // were tested. X must keep its full 40 strides.
        AddSolid(new Vector3(0, 0, 1), Shape.Box(200, 2, 0.05f));
        var body = AddBody(Vector3.Zero).Transform;
        Host.Root.Add(new Probe([]) { EachStep = () => body.Position += new Vector3(stride, 0, stride) });

        Host.RunFrames(40);

        Assert.Equal(40 * stride, body.Position.X, 0.01f);
        Assert.Equal(1 - 0.025f - Radius, body.Position.Z, 0.01f);
    }

    [Fact]
    public void A_resting_contact_lasts_with_its_normal_towards_the_body()
    {
        // The face is at z = 0.3 and the body reaches 0.35, so the first step pushes it out. The
        // contact must still be reported while the body merely rests there.
        AddSolid(new Vector3(0, 0, 0.8f), Shape.Box(4, 2, 1));
        var body = AddBody(Vector3.Zero);
        body.SceneObject.Add(new Listener(Diary));

        Host.RunFrames(3);
        body.Transform.Position -= Vector3.UnitZ;
        Host.RunFrames(2);

        Assert.Equal(["touch -1", "touch -1", "touch -1", "part"], Diary);
    }

    /// <summary>
    /// The rows cover a gap between the counters, counters that meet flush, and a turned row, for
    /// which positions and normals are measured in the row's own frame.
    /// </summary>
    [Theory]
    [InlineData(0.13f, 0)]
    [InlineData(0, 0)]
    [InlineData(0.13f, 30)]
    public void Along_a_row_of_counters_the_normal_is_the_rows_across_every_seam(float seam, float yaw)
    {
        var row = Host.Root.AddChild("Row", yaw: yaw);
        foreach (var x in (float[])[-1.1f - seam / 2, 1.1f + seam / 2])
        {
            var counter = new Solid(new Shape(new Vector3(2.2f, 2, 1), 0.1f, default));
            row.AddChild("Counter", new Vector3(x, 0, 1)).Add(counter);
        }
        var body = row.AddChild("Body", new Vector3(-2, 0, 0)).Add(new Body(Radius, 1.6f) { IsBlockedBySolids = true });
        // Each step goes 0.05 along the row and 0.03 into it, so in 100 steps the body travels
        // from -2 to about 3, past the far end at 2.2 plus half the seam.
        var pushed = Vector3.Transform(new Vector3(0.05f, 0, 0.03f), row.Transform.Rotation);
        var normals = new List<(Vector3 Normal, float Along)>();
        body.SceneObject.Add(new Probe([]) { EachStep = () => body.Transform.Position += pushed });
        body.SceneObject.Add(new Toucher(normal => normals.Add((normal, body.Transform.LocalPosition.X))));

        Host.RunFrames(100);

        var across = Vector3.Transform(-Vector3.UnitZ, row.Transform.Rotation);
        Assert.All(
            normals.Where(touch => touch.Along < 2.1f),
            touch => Assert.True(Vector3.Dot(touch.Normal, across) > 0.999f));
        // Beyond the end the normal has to turn around the corner, which shows that the evening
        // out at seams stops where the row does.
        Assert.Contains(normals, touch => touch.Along > 2.3f && Vector3.Dot(touch.Normal, across) < 0.9f);
    }

    [Fact]
    public void A_body_is_freed_when_furniture_appears_on_top_of_it()
    {
        var body = AddBody(Vector3.Zero);
        // The boxes leave a gap from x = 0 to 0.1, far narrower than the body's 0.7. Pushing it
        // out of one box alone could leave it inside the other, so both distances are checked
        // after a single step.
        Solid[] furniture =
        [
            AddSolid(new Vector3(-0.5f, 0, 0), Shape.Box(1, 1, 3)),
            AddSolid(new Vector3(0.6f, 0, 0), Shape.Box(1, 1, 3)),
        ];

        Host.RunFrames();

        Assert.All(furniture, solid => Assert.True(solid.Footprint.DistanceTo(body.Footprint.Center) > Radius - 0.02f));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Gravity_brings_a_body_down_to_the_floor(bool usesGravity, float height)
    {
        // No solid lies below, so the floor is the plane y = 0, and the body must come to rest on
        // it exactly.
        var body = AddBody(Vector3.UnitY);
        body.UsesGravity = usesGravity;

        Host.Run(1);

        Assert.Equal(height, body.Transform.Position.Y);
    }

    [Fact]
    public void A_ray_hits_the_nearest_collider_on_its_layers()
    {
        var (far, near) =
            (AddSolid(new Vector3(0, 0, 6), Shape.Box(1, 2, 1)), AddSolid(new Vector3(0, 0, 3), Shape.Cylinder(1, 2)));
        // The farther box moves to a layer of its own, so the masked cast has to pass through the
        // nearer cylinder.
        far.SceneObject.Layer = 3;
        var ray = new Ray(Vector3.UnitY, Vector3.UnitZ);

        Assert.Same(near, App.Physics.Cast(ray));
        Assert.Same(far, App.Physics.Cast(ray, Layers.MaskOf(3)));
        Assert.Null(App.Physics.Cast(ray with { Direction = -Vector3.UnitZ }));
    }

    [Fact]
    public void An_agent_walks_around_furniture_that_is_not_there_yet_to_its_exact_destination()
    {
        var counter = AddSolid(new Vector3(0, 0, 3), Shape.Box(4, 1, 1));
        // Inactive furniture still counts for the scan, so the agent must keep clear of a counter
        // that appears later.
        counter.SceneObject.IsActive = false;
        App.Navigation.Scan();
        var agent = Host.Root.AddChild("Agent").Add(new PathAgent());
        var destination = new Vector3(0.13f, 0, 3.8f);
        var searches = 0;
        agent.OnBeforeSearch += () => searches++;

        var seconds = Host.RunUntil(() =>
        {
            // Set anew on each check, yet only one search is allowed, because the same destination
            // must not start another.
            agent.Destination = destination;
            Assert.True(counter.Footprint.DistanceTo(agent.Transform.Position.OnGround()) > 0.2f);
            return agent.Transform.Position == destination;
        });

        const float shortestWay = 7.2f;
        // Time multiplied by top speed stands for the length walked. It may differ by 6 percent,
        // about 0.43, so a detour or a long slowdown fails.
        Assert.Equal(shortestWay, seconds * agent.MaxSpeed, shortestWay * 0.06f);
        Assert.Equal(1, searches);
    }

    [Fact]
    public void An_agent_turns_to_face_the_way_it_walks()
    {
        var agent = Host.Root.AddChild("Agent").Add(new PathAgent { Destination = new Vector3(-5, 0, 0) });

        Host.Run(1);

        Assert.Equal(-1, agent.Transform.Forward.X, 0.001f);
    }

    [Fact]
    public void There_is_no_path_into_a_closed_room()
    {
        // Each wall is 4 long and 2 from the centre; turned in quarter steps, the four close a
        // square around the origin.
        foreach (var yaw in (int[])[0, 90, 180, 270])
            Host.Root.AddChild("Wall", yaw: yaw).Add(new NavigationCut(Shape.Box(4, 1, 0.2f, new Vector3(0, 0, 2))));
        App.Navigation.Scan();

        Assert.False(App.Navigation.FindPath(new Vector2(9, 0), Vector2.Zero, []));
    }

    private Zone AddZone()
    {
        var zone = Host.Root.AddChild("Zone").Add(new Zone(Shape.Box(2, 2, 2)));
        // The listener sits on the zone's object, so the Diary shows the zone's callbacks and not
        // the body's.
        zone.SceneObject.Add(new Listener(Diary));
        return zone;
    }

    private Body AddBody(Vector3 position) =>
        Host.Root.AddChild("Body", position).Add(new Body(Radius, 1.6f) { IsBlockedBySolids = true });

    private Solid AddSolid(Vector3 position, Shape shape) =>
        Host.Root.AddChild("Solid", position).Add(new Solid(shape));

    private sealed class Toucher(Action<Vector3> touched) : Component
    {
        protected override void OnContactStay(Contact contact) => touched(contact.Normal);
    }

    private sealed class Listener(List<string> diary) : Component
    {
        protected override void OnZoneEnter(Collider body) => diary.Add("enter");

        protected override void OnZoneStay(Collider body) => diary.Add("stay");

        protected override void OnZoneExit(Collider body) => diary.Add("exit");

        protected override void OnContactStay(Contact contact) => diary.Add($"touch {contact.Normal.Z}");

        protected override void OnContactEnd(Collider solid) => diary.Add("part");
    }
}
