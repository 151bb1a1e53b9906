using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Draws the running game's stage: the sun's shadows, the world off screen, then the canvas over it.</summary>
public sealed class StageRenderer : IDisposable
{
    private readonly GL gl;
    private readonly MeshPasses meshes;
    private readonly QuadBatch quads;
    private readonly FlatPainter flats;
    private readonly CanvasPainter canvas;
    private RenderTarget? world;
    private RenderTarget? resolved;

    public StageRenderer(GL gl)
    {
        this.gl = gl;
        meshes = new MeshPasses(gl);
        quads = new QuadBatch(gl);
        flats = new FlatPainter(quads);
        canvas = new CanvasPainter(quads);
    }

    /// <summary>The target should be as large as <see cref="Display.Size"/> says.</summary>
    public FrameStatistics Draw(RenderTarget target)
    {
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
        world?.Dispose();
        resolved?.Dispose();
    }

    private FrameStatistics DrawWorld(SceneCamera camera, RenderTarget target)
    {
        var (stage, quality, view) = (App.Stage, App.Display.Quality, CameraView.Of(camera));
        var size = PixelSize.Of(target.Size.ToVector() * quality.RenderScale);
        var picture = Fit(ref world, size, quality.Samples, hasDepth: true);

        gl.Enable(EnableCap.DepthTest);
        var shadows = meshes.Prepare(stage, view, quality);
        picture.Clear(camera.Background);
        var inView = meshes.DrawLit(stage.Lighting, view);
        inView += flats.Paint(stage, view, withBlobShadows: quality.ShadowMapSize == 0);

        if (picture.Samples > 1 && size != target.Size)
            picture.CopyTo(picture = Fit(ref resolved, size, samples: 1, hasDepth: false));
        picture.CopyTo(target);
        return new FrameStatistics(shadows, inView, Canvas: default);
    }

    private RenderTarget Fit(ref RenderTarget? target, PixelSize size, int samples, bool hasDepth)
    {
        if (target?.Size == size && target.Samples == samples)
            return target;

        target?.Dispose();
        return target = RenderTarget.OffScreen(gl, size, samples, hasDepth);
    }
}
