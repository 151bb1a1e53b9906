/*
 * Checks camera, frustum and sun shadow arithmetic against one another without drawing a picture.
 * The constructor puts a camera in a headless host, 20 units back from the origin and looking at
 * it. Each test then turns world points into clip space through Project and compares the result
 * with what the camera, the frustum or the map size says it should be.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class ViewTests : IDisposable
{
    private const int MapSize = 1024;

    private static readonly Vector3 Sun = new Lighting().SunDirection;
    private static readonly Mesh Beam = new("Beam", [At(-0.1f, -0.1f, 0), At(0.1f, 0.1f, 8)], []);

    private readonly HeadlessHost host = new();
    private readonly SceneCamera camera;

    public ViewTests()
    {
        camera = host.Root.AddChild("Camera").Add(new SceneCamera());
        camera.Transform.Rotation = Rotations.FromAngles(48, 0, 0);
        camera.Transform.Position = camera.Transform.Forward * -20;
    }

    /// <summary>
    /// Worked out afresh at each use, so it follows a camera that was moved or a display that was
    /// resized within a test.
    /// </summary>
    private CameraView View => CameraView.Of(camera);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_point_is_drawn_where_the_camera_says_it_is()
    {
        var point = new Vector3(2, 1, 3);

        var drawn = (Project(point, View.WorldToClip) + Vector2.One) / 2 * App.Display.Size;

        // A null from ToScreen counts as the pixel (0, 0).
        Assert.True(Vector2.Distance(drawn, camera.ToScreen(point) ?? default) < 0.01f);
    }

    /// <summary>
    /// The beam is 8 long. From x = 10, turned by -90, it reaches back to x = 2 and shows; at half
    /// scale it ends at 6 and does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, true)]
    [InlineData(10, 0, 0, 1, false)]
    [InlineData(10, 0, -90, 1, true)]
    [InlineData(10, 0, -90, 0.5f, false)]
    [InlineData(0, -60, 0, 1, false)]
    public void A_mesh_shows_if_any_part_reaches_into_view(float x, float z, float yaw, float scale, bool shows)
    {
        var pose = new Pose(new Vector3(x, 0, z), Rotations.FromYaw(yaw), new Vector3(scale));

        Assert.Equal(shows, new Frustum(View.WorldToClip).MayShow(Bounds.Of(Beam, pose)));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(2400, 600)]
    [InlineData(300, 1200)]
    public void Shadows_reach_every_corner_of_the_window_also_from_casters_outside_it(int width, int height)
    {
        App.Display.Size = new Vector2(width, height);

        var (sun, frustum) = (SunView.Fit(View, Sun, MapSize), new Frustum(View.WorldToClip));

        foreach (var corner in (Vector2[])[new(0, 0), new(width, 0), new(0, height), new(width, height)])
        {
            var (eye, direction) = camera.RayThrough(corner);
            // Follows the corner's ray to height 0.
            var onGround = eye - direction * eye.Y / direction.Y;
            Assert.True(Vector2.LessThanAll(Vector2.Abs(Project(onGround, sun.WorldToClip)), Vector2.One));
            // Ten units back against the sunlight, this caster's shadow falls just on the corner.
            Assert.True(frustum.MayShowShadowOf(new Bounds(onGround - Sun * 10, new Vector3(0.01f)), Sun));
            Assert.False(frustum.MayShowShadowOf(new Bounds(onGround * 1.2f, new Vector3(0.01f)), Sun));
        }
    }

    [Fact]
    public void The_shadow_map_follows_the_camera_by_whole_texels()
    {
        var before = TexelOfALamp();

        camera.Transform.Position += new Vector3(1.2345f, 0, -0.777f);

        var shift = TexelOfALamp() - before;
        // The lower bound proves that the map moved at all; a shift of zero would also be whole.
        Assert.True(shift.Length() > 10 && Vector2.Distance(shift, Vector2.Round(shift)) < 0.01f);

        // Clip space is 2 wide, so half the map size turns it into texels.
        Vector2 TexelOfALamp() =>
            Project(new Vector3(1, 2, 3), SunView.Fit(View, Sun, MapSize).WorldToClip) * MapSize / 2;
    }

    private static Vertex At(float x, float y, float z) => new(new Vector3(x, y, z), Vector3.UnitY, Color.White);

    private static Vector2 Project(Vector3 point, Matrix4x4 worldToClip)
    {
        var clip = Vector4.Transform(point, worldToClip);
        // Dividing by W gives -1 to 1 across the view.
        return clip.AsVector2() / clip.W;
    }
}
