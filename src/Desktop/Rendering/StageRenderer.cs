using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Draws the running game's stage: the sun's shadows, the world off screen, then the canvas over it.</summary>
public sealed class StageRenderer : IDisposable
{
    /// <summary>By then a scene's pictures are painted and the shaders that it needs compiled.</summary>
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(4);

    private readonly GL gl;
    private readonly MeshPasses meshes;
    private readonly QuadBatch quads;
    private readonly FlatPainter flats;
    private readonly CanvasPainter canvas;
    private readonly WorldPicture world;
    private Scene? scene;

    public StageRenderer(GL gl)
        : this(gl, new AtlasPainter())
    {
    }

    /// <param name="painter">May have begun on the first scene's pictures already.</param>
    internal StageRenderer(GL gl, AtlasPainter painter)
    {
        this.gl = gl;
        meshes = new MeshPasses(gl);
        quads = new QuadBatch(gl, painter);
        flats = new FlatPainter(quads);
        canvas = new CanvasPainter(quads);
        world = new WorldPicture(gl);
    }

    /// <summary>The target should be as large as <see cref="Display.Size"/> says.</summary>
    public FrameStatistics Draw(RenderTarget target)
    {
        if (App.Scene != scene)
            Expect(scene = App.Scene);
        quads.Atlas.TakeInPainted();
        LaunchTimeline.Finished("textures and glyphs");

        var statistics = default(FrameStatistics);
        if (App.Stage.Camera is { } camera)
            statistics = DrawWorld(camera, target);
        else
            target.Clear(Color.Black);

        target.Bind();
        gl.Disable(EnableCap.DepthTest);
        return statistics with { Canvas = canvas.Paint(App.Stage) };
    }

    public void Dispose()
    {
        meshes.Dispose();
        quads.Dispose();
        world.Dispose();
    }

    /// <summary>Gets ready for all that a scene may show, so that nothing has to be made as it first appears.</summary>
    private void Expect(Scene next)
    {
        var inventory = new SceneInventory(next);
        quads.Atlas.Expect(inventory);
        LaunchTimeline.Finished("textures and glyphs");
        meshes.Expect(inventory.Meshes);
        LaunchTimeline.Finished("models");

        // Painting and compiling what a scene shows took much memory for a moment, which the heaps would keep. They
        // give it back once the scene has settled, away from the frames: the call allocates as it goes.
        _ = Task.Delay(SettlingTime).ContinueWith(static _ => NativeHeap.GiveBackUnused(), TaskScheduler.Default);
    }

    private FrameStatistics DrawWorld(SceneCamera camera, RenderTarget target)
    {
        var (stage, quality, view) = (App.Stage, App.Display.Quality, CameraView.Of(camera));

        meshes.Aim(view, stage.Lighting, quality);
        meshes.Cull(stage, meshes.InView, meshes.Casters);
        var shadows = meshes.DrawShadows();
        world.Begin(target.Size, quality, camera.Background);
        var inView = meshes.DrawLit();
        inView += flats.Paint(stage, view, withBlobShadows: quality.ShadowMapSize == 0);
        world.CopyTo(target);
        return new FrameStatistics(shadows, inView, Canvas: default);
    }
}
