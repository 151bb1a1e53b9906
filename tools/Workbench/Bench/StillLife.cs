/*
 * Merges what the camera sees, and what casts a shadow, into one mesh each, then times the drawing
 * of just those two. Capture must come first, since it aims the passes and fills both meshes,
 * which are empty until then. Draw can be repeated after that, adding the same two meshes to the
 * passes each time. The studio is lent by the caller and is not disposed here.
 */
using System.Diagnostics;
using Quorvane.Desktop;

namespace Quorvane.Workbench;

/// <summary>
/// The least that a frame could cost: its meshes as a single static one in each pass, with no game to run, nothing to
/// cull, and neither sprites nor canvas.
/// </summary>
internal sealed class StillLife(Studio studio) : IDisposable
{
    /// <summary>
    /// Merger has already worked pose and tint into the vertices, so the merged meshes are drawn
    /// with neutral ones.
    /// </summary>
    private static readonly MeshInstance Unmoved = new(Pose.Identity, Color.White, Glow: 0);

    private readonly MeshPasses passes = new(studio.Gl);
    private readonly WorldPicture picture = new(studio.Gl);
    private Mesh inView = new Merger().ToMesh();
    private Mesh casters = new Merger().ToMesh();
    private Color background;

    /// <summary>Freezes what the camera sees now, and draws it once to warm up.</summary>
    public void Capture()
    {
        var camera = App.Stage.Camera ?? throw new InvalidOperationException("There is no camera.");
        var (seen, casting) = (new Merger(), new Merger());
        passes.Aim(CameraView.Of(camera), App.Stage.Lighting, App.Display.Quality);
        passes.Cull(App.Stage, seen, casting);
        (inView, casters, background) = (seen.ToMesh(), casting.ToMesh(), camera.Background);
        passes.Expect([inView, casters]);
        Draw();
    }

    public FrameCost Draw()
    {
        var start = Stopwatch.GetTimestamp();
        if (casters.TriangleCount > 0)
            passes.Casters.Add(casters, Unmoved);
        var shadows = passes.DrawShadows();
        picture.Begin(studio.Target.Size, App.Display.Quality, background);
        passes.InView.Add(inView, Unmoved);
        var world = passes.DrawLit();
        picture.CopyTo(studio.Target);
        // Waits until the graphics commands are carried out; otherwise the time would cover little
        // more than handing them over.
        studio.Gl.Finish();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return new FrameCost(milliseconds, Bytes: 0, IsQuiet: true, new FrameStatistics(shadows, world, default));
    }

    public void Dispose()
    {
        passes.Dispose();
        picture.Dispose();
    }

    private sealed class Merger : IMeshList
    {
        private readonly List<Vertex> vertices = [];
        private readonly List<int> indices = [];

        public void Add(Mesh mesh, in MeshInstance instance)
        {
            // Indices go before vertices, while the count is still that of the earlier meshes:
            // with 100 vertices held, index 3 becomes 103.
            foreach (var index in mesh.Indices)
                indices.Add(vertices.Count + index);
            foreach (var (position, normal, color) in mesh.Vertices)
            {
                // A normal is a direction, so it takes the pose's rotation only, while the
                // position takes the whole pose.
                var turned = Vector3.Transform(normal, instance.Pose.Rotation);
                vertices.Add(new Vertex(instance.Pose.Apply(position), turned, color.Unpack() * instance.Tint));
            }
        }

        public Mesh ToMesh() => new("Still life", [.. vertices], [.. indices]);
    }
}
