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
    private bool? resolvesDirectly;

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

        Present(picture, target);
        return new FrameStatistics(shadows, inView, Canvas: default);
    }

    private void Present(RenderTarget picture, RenderTarget target)
    {
        if (picture.Samples == 1 || (picture.Size == target.Size && resolvesDirectly != false))
        {
            picture.CopyTo(target);

            // Strict drivers refuse to resolve into a window whose pixel format is not exactly the picture's.
            if (picture.Samples == 1 || (resolvesDirectly ??= gl.GetError() == GLEnum.NoError))
                return;
        }

        var plain = Fit(ref resolved, picture.Size, samples: 1, hasDepth: false);
        picture.CopyTo(plain);
        plain.CopyTo(target);
    }

    private RenderTarget Fit(ref RenderTarget? target, PixelSize size, int samples, bool hasDepth)
    {
        if (target?.Size == size && target.Samples == samples)
            return target;

        target?.Dispose();
        return target = RenderTarget.OffScreen(gl, size, samples, hasDepth);
    }
}
